/*
 * Drives a real game to moments of battle worth a picture. Nearly every shot starts from
 * UnderFire, which leaves a fight in progress with the trigger pressed, and then adds its own last
 * step: a layout, a turn of the view, the pause or an ending. The tutorial marker alone starts
 * from a new game. Each shot gets its own game through the stage, so none depends on another.
 */
using Veltrane.Engine.Input;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Indicators;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The battle screen in its three layouts, the pause, and the three ways in which a battle ends.</summary>
internal sealed class HudShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<GamePanelView.FireButtonLayout>().Select(
            layout => new Shot($"hud-{layout}".ToLowerInvariant(), stage => UnderFire(stage).Hud.ApplyFireButtonLayout(layout))),
        new("hud-tutorial", stage => LeadMarker(stage.Use(TestGame.Start()))),
        new("hud-arrows", stage => LookAway(UnderFire(stage))),
        new("pause", stage => Pause(UnderFire(stage))),
        new("result-win", stage => Win(stage, seconds: 3.4f)),
        new("result-win-reveal", stage => Win(stage, seconds: 1.62f)),
        new("result-out-of-ammo", stage => Lose(stage, game => game.Publish(new AmmoEmptyDTO(0, WeaponType.Default)))),
        new("result-destroyed", stage => Lose(stage, game => game.LoseBattle())),
    ];

    private static TestGame UnderFire(ShotStage stage)
    {
        // Progress is set up first and the scene reloaded before the battle starts. The fight then
        // runs for 13.9 seconds, with the left button pressed after 12 and not released here, and
        // the right one tapped a second later.
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(1);
        game.Get<IBattleStatsService>().RegisterBattleResult(isWin: true);
        game.ReloadScene();
        game.UnlockRockets();
        game.SkipCardTutorial();
        game.StartBattle();
        game.Run(12f);
        game.World.Input.Press(Key.MouseLeft);
        game.Run(1f);
        game.Tap(Key.MouseRight);
        game.Run(0.9f);
        return game;
    }

    private static void LeadMarker(TestGame game)
    {
        game.StartBattle();
        // As long as the view is missing or has no ring, the position is null and the game runs
        // on.
        game.RunUntil(() => game.World.Scenes.Find<TutorialLeadMarkerView>()?.RingPosition is not null, 60f);
        game.Run(4f);
    }

    private static void LookAway(TestGame game)
    {
        game.World.Input.MoveMouseBy(new(1600f, 0f));
        game.Run(1f);
        game.Publish(new AimMarkFlashDTO(UnitsType.Tank));
        // A single step, so that the flash is caught as it begins; the second before it was for
        // the view to turn.
        game.Step();
    }

    private static void Pause(TestGame game)
    {
        game.Tap(Key.Escape);
        game.Run(1f);
    }

    /// <summary>
    /// The same victory serves two shots, which differ only in the moment: 1.62 seconds catches the
    /// reveal, 3.4 the later screen.
    /// </summary>
    private static void Win(ShotStage stage, float seconds)
    {
        var game = UnderFire(stage);
        game.WinBattle();
        game.Run(seconds);
    }

    private static void Lose(ShotStage stage, Action<TestGame> end)
    {
        var game = UnderFire(stage);
        game.KillEnemies();
        game.Run(8f);
        end(game);
        // Waits for the claim button instead of a fixed time, since the two endings passed in as a
        // delegate need not take equally long to get there.
        game.RunUntil(() => game.CanClick("Result/Claim"));
        game.Run(4f);
    }
}
