/*
 * Checks unit views on the Yard's ground, from spawning to death: clean-up, markers, path targets,
 * stuns, turrets, launchers, helicopters, sounds and health bars. Each test spawns units by
 * template name, calls the view as the game logic would, and steps the world until the effect can
 * be measured. Many expected numbers depend on how much time has passed, so changing a run length
 * usually means working out the value beside it again.
 */
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Ground;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.Presentation.View.Units;

public sealed class UnitViewTests
{
    [Fact]
    public void Every_body_dies_without_leaving_anything_in_the_scene()
    {
        using var yard = new Yard();
        // Counted before anything is spawned, so that every renderer a unit or its wreck adds must
        // be gone again at the end.
        var before = yard.World.Scenes.Current.Root.GetAllInChildren<MeshRenderer>().Count;
        foreach (var (index, name) in UnitTemplates.Names.Index())
        {
            var view = yard.Spawn(name, new(index * 20f, 0f, 0f));
            view.OnLowHealth();
            // The stun would last 30 seconds, far beyond the 6 that are run below, so death itself
            // has to end it and its pending waits.
            view.ApplyEmpEffect(30f, 2f);
            // Disposing before and after Dead checks that neither order nor repetition breaks the
            // clean-up.
            view.Dispose();
            view.Dead(view.CenterPosition, 400f, Vector3.Right);
            view.Dispose();
            Assert.False(view.IsAlive);
        }

        yard.Run(6f);

        Assert.Equal(before, yard.World.Scenes.Current.Root.GetAllInChildren<MeshRenderer>().Count);
        Assert.Null(yard.World.Scenes.Current.Root.Find("Explosion"));
        Assert.Equal(0, yard.World.PendingWaitCount);
    }

    /// <summary>
    /// Both limits are bracketed: the angle lies between 5 and 6 degrees, the settling time between
    /// 0.4 and 0.7 seconds. At 20 m those angles put the jeep about 1.7 m and 2.1 m to the side.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.7f, 1f)]
    [InlineData(6f, 0.7f, 0f)]
    [InlineData(0f, 0.4f, 0f)]
    public void Markers_show_near_the_crosshair_once_the_unit_has_settled(float degreesOff, float seconds, float alpha)
    {
        using var yard = new Yard();
        yard.Add(new Node { new Camera() });
        var jeep = yard.Spawn("EnemyJeep", Quaternion.Euler(0f, degreesOff, 0f) * Vector3.Forward * 20f);

        yard.Run(seconds);

        Assert.Equal(alpha, jeep.Node.GetInChildren<UnitMarkers>()!.Alpha);
    }

    /// <summary>
    /// The walkable disc ends at 30. A target at 31.5 is near enough to count as reached, while 35
    /// is not. The target at 60 lies on the island, which is walkable but cut off, so the unit is
    /// sent to the disc's edge and told that the path is incomplete.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, true)]
    [InlineData(31.5f, 30f, true)]
    [InlineData(35f, 30f, false)]
    [InlineData(60f, 30f, false)]
    public void A_unit_heads_for_the_nearest_point_that_it_can_reach(float targetX, float reachedX, bool isComplete)
    {
        using var yard = new Yard();
        Assert.True(yard.Spawn("EnemyJeep").TryGetReachableMoveTarget(new(targetX, 0f, 0f), out var point, out var complete));

        Assert.Equal(reachedX, point.X, tolerance: 1.1f);
        Assert.Equal(isComplete, complete);
    }

    /// <summary>
    /// The first argument of ApplyEmpEffect is the duration, the second the damage multiplier. The
    /// new stun replaces the old one, multiplier included, and ending the old one raises
    /// OnStunEnded at once.
    /// </summary>
    [Fact]
    public void A_second_stun_ends_the_first_and_then_runs_in_full()
    {
        using var yard = new Yard();
        var tank = yard.Spawn("EnemyTank");
        var (ends, hits) = (0, new List<int>());
        tank.OnStunEnded += () => ends++;
        tank.OnDamage += (damage, _, _) => hits.Add(damage);

        tank.ApplyEmpEffect(1f, 3f);
        tank.ApplyEmpEffect(2f, 1.5f);
        Assert.Equal(1, ends);

        // Orders given during a stun are dropped, not postponed: the tank is still at 0 after the
        // stun has run out, and moves only when they are given again below.
        tank.SetMoveState(true);
        tank.SetMoveTarget(new(20f, 0f, 0f), 5f);
        // By now the first stun's single second would be over, so the raised damage below comes
        // from the second.
        yard.Run(1.5f);
        tank.Damage(5, true, true);
        tank.Damage(3, true, true);
        yard.Run(1f);
        tank.Damage(5, true, true);

        // 5 x 1.5 = 7.5 becomes 8 and 3 x 1.5 = 4.5 becomes 4, so halves round to the even number.
        // The last hit falls after the stun and stays at 5.
        Assert.Equal([8, 4, 5], hits);
        Assert.Equal(2, ends);
        Assert.Equal(0f, tank.Position.X, tolerance: 0.01f);

        tank.SetMoveState(true);
        tank.SetMoveTarget(new(20f, 0f, 0f), 5f);
        yard.RunUntil(() => tank.Position.X > 10f);
    }

    [Fact]
    public void A_soldier_is_unseen_until_it_moves_shoots_or_is_hit()
    {
        using var yard = new Yard();
        Action<UnitView>[] deeds = [view => view.SetMoveState(true), view => view.ShowShot(), view => view.Damage(1, true, true)];
        foreach (var deed in deeds)
        {
            // A fresh soldier for each deed, because one that has been revealed could not show
            // that the next deed reveals too.
            var soldier = yard.Spawn<InfantryUnitView>("EnemySoldier");
            soldier.SetMoveState(false);
            Assert.DoesNotContain(soldier.Renderers, renderer => renderer.IsRunning);

            deed(soldier);

            Assert.All(soldier.Renderers, renderer => Assert.True(renderer.IsRunning));
        }
    }

    /// <summary>
    /// Both push to the right; only the stronger force lifts the torso above 3 m.
    /// </summary>
    [Theory]
    [InlineData(500f, false)]
    [InlineData(1500f, true)]
    public void A_shot_knocks_a_soldier_over_and_a_blast_throws_it_up(float force, bool fliesUp)
    {
        using var yard = new Yard();
        var soldier = yard.Spawn<InfantryUnitView>("EnemySoldier");
        var torso = soldier.Bones[0].Node;

        soldier.Dead(torso.Position, force, Vector3.Right);
        yard.Run(0.8f);
        Assert.Equal(fliesUp, torso.Position.Y > 3f);

        yard.Run(3f);
        Assert.InRange(torso.Position.Y, 0f, 1f);
        // Only the shot soldier has to have been pushed sideways by more than 1 m; for the blast,
        // height was the test.
        Assert.True(fliesUp || torso.Position.X > 1f);
    }

    [Fact]
    public void A_turret_follows_its_target_at_once_or_smoothly()
    {
        using var yard = new Yard();
        var tank = yard.Spawn<ArmoredUnitView>("Tank");
        var turret = tank.Turret.Node;
        // Without smoothing the turret turns inside the call itself, so no step is needed before
        // the check.
        tank.SetTurretTarget(turret.Position + Vector3.Right);
        Assert.Equal(1f, turret.Forward.X, tolerance: 0.001f);

        tank.SetSmoothTurretRotation(true, 12f);
        tank.SetTurretTarget(turret.Position + Vector3.Back);
        yard.Step();
        // The target is 90 degrees away. A speed of 12 over a step of 1/60 second covers a fifth
        // of the angle, 18 degrees, and leaves 72.
        Assert.Equal(72f, Vector3.Angle(turret.Forward, Vector3.Back), tolerance: 0.5f);

        // Setting the smooth rotation again drops the target: the turret holds at 72 degrees for a
        // whole second, in which it would otherwise have all but arrived.
        tank.SetSmoothTurretRotation(true, 12f);
        yard.Run(1f);
        Assert.Equal(72f, Vector3.Angle(turret.Forward, Vector3.Back), tolerance: 0.5f);
    }

    [Fact]
    public void The_launcher_rises_quickly_and_then_settles()
    {
        using var yard = new Yard();
        var artillery = yard.Spawn<MLRSUnitView>("EnemyMLRS");
        // The raise advances only as the yard steps, so it is kept and polled instead of awaited.
        var raise = artillery.RaiseLauncher();

        yard.Run(1f);
        // A launcher that starts level has 60 degrees to rise. At 37.5 from upright it has done
        // 52.5 of them, seven eighths, in the first second; the rest is the slow settling.
        Assert.Equal(37.5f, Vector3.Angle(artillery.Launcher.Node.Forward, Vector3.Up), tolerance: 0.5f);

        yard.RunUntil(() => raise.IsCompleted);
        Assert.Equal(30f, Vector3.Angle(artillery.Launcher.Node.Forward, Vector3.Up), tolerance: 0.01f);
    }

    [Fact]
    public void A_helicopter_explodes_on_the_ground_only_when_it_has_been_shot_down()
    {
        using var yard = new Yard();
        var helicopter = yard.Spawn<HelicopterUnitView>("EnemyHelicopter");
        var body = helicopter.Rotor.Parent!;
        helicopter.SetStandardMovementEnabled(false);
        // Puts a living helicopter on the ground, which must not set it off: the body stays active
        // and the unit is found at its height of 25 again.
        helicopter.Node.Position = Vector3.Zero;
        yard.Step(2);
        helicopter.SetStandardMovementEnabled(false);
        yard.Step(2);
        Assert.True(body.Active);
        Assert.Equal(25f, helicopter.Position.Y);

        helicopter.Dead(Vector3.Zero, 0f, Vector3.Zero);
        yard.RunUntil(() => !body.Active);

        // The body is switched off by the explosion, so its height at that moment shows that it
        // fell all the way first.
        Assert.InRange(body.Position.Y, 0f, 2f);
    }

    [Fact]
    public void A_helicopter_that_leaves_takes_only_its_own_rotor_sound_with_it()
    {
        using var yard = new Yard();
        // The sound view is added before the helicopters, so that it is there when their rotors
        // start.
        yard.Add(new Node
        {
            new SoundView(new SoundConfig
            {
                PoolSize = 4,
                Events =
                [
                    new() { EventID = SoundEvents.SfxHelicopter, Category = SoundCategory.Ambient, Clips = ["rotor"], Loop = true },
                ],
            }),
        });
        var first = yard.Spawn<HelicopterUnitView>("EnemyHelicopter", new(-10f, 0f, 0f));
        yard.Spawn<HelicopterUnitView>("Helicopter", new(10f, 0f, 0f));
        yard.Step(2);
        Assert.Equal(2, Rotors());

        // Switching the node off stands for a return to the pool; the other helicopter's loop uses
        // the same event and must go on.
        first.Node.Active = false;
        yard.Step(2);
        Assert.Equal(1, Rotors());

        // Back from the pool it sounds again, and leaving once more stops only that loop.
        first.Node.Active = true;
        yard.Step(2);
        Assert.Equal(2, Rotors());
        first.Node.Active = false;
        yard.Step(2);
        Assert.Equal(1, Rotors());

        int Rotors() => yard.World.Audio.Playing.Count(sound => sound.Clip == SoundLibrary.Find("rotor"));
    }

    [Fact]
    public void The_defended_units_bar_lags_behind_the_first_hit_but_not_the_second()
    {
        using var yard = new Yard();
        var hud = new DefenseHealthBarView();
        yard.Add(new Canvas(0) { hud });
        var truck = yard.Spawn("CommandTruck");
        truck.SetupHealthVisuals(hud.HealthBar, hud.HealthText);

        truck.SetHealthVisuals(0.8f, "80%");
        yard.Run(0.1f);
        // The first hit waits: after 0.1 seconds the bar has not moved from full.
        Assert.Equal(1f, hud.HealthBar.Value);

        truck.SetHealthVisuals(0.5f, "50%");
        yard.Run(0.1f);
        // The second hit starts no new wait, so in the same 0.1 seconds the bar is already on its
        // way down to 0.5.
        Assert.InRange(hud.HealthBar.Value, 0.51f, 0.8f);

        yard.Run(0.4f);
        Assert.Equal((0.5f, "50%"), (hud.HealthBar.Value, hud.HealthText.Text));
    }
}
