/*
 * Checks the two markers that guide the player's aim: the arrow towards an enemy out of sight, and
 * the tutorial ring that shows where to lead a moving target. The arrow test steers the camera
 * itself, because the enemy's place in the viewport decides the result. The ring is tested once
 * alone on a bare host, for its size, and once in a real battle, for its prediction and its end.
 */
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Hud;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Presentation.View.Indicators;
using Veltrane.Scripts.Presentation.View.Player;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class IndicatorTests
{
    [Fact]
    public void An_enemy_out_of_sight_has_an_arrow_until_it_is_well_in_view_or_dead()
    {
        using var game = TestGame.Start();
        game.StartBattle();
        game.RunUntil(() => game.Enemies.Count > 0, 60f);
        var (enemy, camera) = (game.Enemies[0], game.Get<CameraView>().BaseCamera);

        // Takes the camera off its rig, so that the test decides what is in view.
        game.Get<CameraView>().CameraInput.Enabled = false;
        camera.Follows = null;

        // The order of these calls matters, because the arrow appears and disappears at different
        // limits. At 0.05 there is none yet, -0.1 brings it up, 0.08 keeps it, and only 0.2
        // removes it. One shared limit would make it flicker at the edge.
        Assert.Null(ArrowWithEnemyAt(0.05f));
        Assert.Equal(-300f, ArrowWithEnemyAt(-0.1f)!.AnchoredPosition.X, 15f);
        Assert.NotNull(ArrowWithEnemyAt(0.08f));
        Assert.Null(ArrowWithEnemyAt(0.2f));

        // With a negative depth the enemy is behind the camera, where the left of the viewport
        // lies on the right. So x = 0.3 expects an arrow at +300.
        var behind = ArrowWithEnemyAt(0.3f, depth: -60f)!;
        Assert.Equal(300f, behind.AnchoredPosition.X, 15f);
        Assert.Equal(-90f, behind.Angle, 15f);
        game.KillEnemies();
        Assert.False(behind.Active);

        IndicatorView? ArrowWithEnemyAt(float x, float depth = 60f)
        {
            // The enemy may be moving, so the camera is shifted anew before each of the 30 frames.
            // This also gives the arrow time to settle.
            for (var i = 0; i < 30; i++)
            {
                camera.Node.Position += enemy.CenterPosition - camera.ViewportToWorld(new(x, 0.5f, depth));
                game.Step();
            }

            return game.Get<IndicatorService>().ArrowOf(enemy);
        }
    }

    [Theory]
    [InlineData(40f, 1f)]
    [InlineData(77f, 1.4f)]
    [InlineData(110f, 1.8f)]
    public void The_lead_marker_s_hint_grows_with_its_ring_as_the_ring_lies_farther_off(float distance, float growth)
    {
        using var host = new HeadlessHost();
        var camera = host.Add(new Node());
        var marker = new TutorialLeadMarkerView(camera);
        host.World.Scenes.Current.Root.Add(marker);
        marker.UpdateMarker(new(0f, 0f, distance));
        marker.SetVisible(true, showHint: true);
        marker.SetLeadAligned(aligned: true, fireOnly: false);
        host.Step();

        var (ring, hint) = (marker.Node.Find("Lead Marker Ring")!, marker.Hint);
        // The ring has a base scale of 0.9 × 0.82 = 0.738, so at distance 77 it measures 0.738 ×
        // 1.4 ≈ 1.033. The hint grows by the factor alone.
        Assert.Equal(0.9f * 0.82f * growth, ring.LocalScale.X, 0.001f);
        Near.Equal(new Vector3(growth), hint.LocalScale);
    }

    [Fact]
    public void The_lead_marker_runs_ahead_of_the_first_enemies_and_goes_with_the_kills()
    {
        using var game = TestGame.Start();
        game.StartBattle();
        var marker = game.World.Scenes.Find<TutorialLeadMarkerView>()!;
        game.Publish(new UnitCreateDTO(
            UnitsType.TutorialJeep, game.Location.Phases[0].Node.Position, game.DefendedUnit.Position, IsRedTeam: true));
        game.RunUntil(() => marker.RingPosition is not null, 60f);
        game.Run(1.5f);

        var enemy = game.Enemies.First(unit => unit.UnitType is UnitsType.TutorialSoldier or UnitsType.TutorialJeep);
        var (before, lead) = (enemy.Position, marker.RingPosition!.Value);
        game.Run(1.35f);
        // The ring marked the spot ahead of time: 1.35 seconds later the enemy must have covered
        // more than 60 per cent of the way there.
        Assert.True(Vector3.Distance(enemy.Position, lead) < 0.4f * Vector3.Distance(before, lead));

        // The marker goes in two stages. After this kill message the hint still shows, one more
        // soldier hides the hint but leaves the ring, and another soldier removes the ring too.
        Kill(UnitsType.TutorialSoldier, UnitsType.Tank, UnitsType.TutorialJeep);
        Assert.Equal((true, "FIRE!"), (marker.Hint.IsShown, marker.Hint.Text));
        Kill(UnitsType.TutorialSoldier);
        Assert.Equal((false, true), (marker.Hint.IsShown, marker.RingPosition.HasValue));
        Kill(UnitsType.TutorialSoldier);
        Assert.Null(marker.RingPosition);

        // The win has to be on record before the scene reloads, since the new scene is then built
        // without the marker.
        game.Get<IBattleStatsService>().RegisterBattleResult(isWin: true);
        game.ReloadScene();
        Assert.Null(game.World.Scenes.Find<TutorialLeadMarkerView>());

        void Kill(params UnitsType[] kinds)
        {
            // Only the message of a kill is sent, and no unit is harmed. One message can name
            // several kinds, as when one bullet hits them all.
            game.Publish(new PlayerBulletKillDTO(WeaponType.Default, kinds));
            game.Step(2);
        }
    }
}
