/*
 * Plays the player's weapons in a battle: hits and kills, trigger handling, ammunition, and the
 * effect of the frame rate on a shot. StartArmed unlocks the rockets, starts the battle and waits
 * for the cursor to be captured, since the triggers are mouse buttons. Tests then fire through the
 * game driver or hold a key with Hold, and compare the messages they recorded. Recording has to
 * begin before the shots it should see.
 */
using Veltrane.Engine.Input;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Tests.Game.Gunnery;

public sealed class WeaponTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private InputSystem Input => _game.World.Input;

    private Vector3 OpenGround => _game.DefendedUnit.Position + new Vector3(10f, 0f, 0f);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(WeaponType.Default, UnitsType.Soldier, 2)]
    [InlineData(WeaponType.Rocket, UnitsType.Jeep, 1)]
    public void Aimed_fire_destroys_a_unit(WeaponType weapon, UnitsType victim, int shots)
    {
        StartArmed();
        var kills = _game.Record<PlayerBulletKillDTO>();
        var target = _game.SpawnTarget(victim, OpenGround);

        for (var i = 0; i < shots; i++)
        {
            // Aims afresh before each shot at the centre of the target, wherever it is by then.
            _game.Track(() => target.CenterPosition, 0.2f);
            _game.Fire(weapon);
        }

        _game.Run(0.7f);
        // The shots are still on their way here. The kill has to come in the next 0.9 s, from the
        // impact and not from the trigger.
        Assert.True(target.View.IsAlive);
        _game.Run(0.9f);
        Assert.Equal((weapon, victim), (Assert.Single(kills).WeaponType, Assert.Single(kills[0].KilledUnits)));
    }

    [Fact]
    public void The_heavy_missile_follows_the_crosshair_to_a_target_chosen_in_flight()
    {
        StartArmed();
        var kills = _game.Record<PlayerBulletKillDTO>();
        var target = _game.SpawnTarget(UnitsType.BTR, OpenGround);
        // The missile is launched while the aim is 45 units to the side of the target, so it can
        // hit only by being steered afterwards.
        _game.AimAt(OpenGround + new Vector3(-45f, 0f, 10f));

        _game.Fire(WeaponType.MegaRocket);
        _game.Run(2f);
        // Found while active and kept, because the same lookup would fail once the laser is off.
        var laser = _game.World.Scenes.Current.Root.Children.Single(node => node is { Name: "Laser", Active: true });
        _game.Track(() => target.Position, 3.5f);

        Assert.Contains(UnitsType.BTR, Assert.Single(kills).KilledUnits);
        Assert.False(laser.Active);
    }

    [Fact]
    public void The_gun_fires_while_held_and_a_rocket_once_a_press_when_it_has_cooled()
    {
        StartArmed();
        var shots = _game.Record<CameraShootDTO>();

        Hold(Key.MouseLeft, 1f);
        // The key is up during this half second, so a gun that kept firing would go past 8 shots.
        _game.Run(0.5f);
        Assert.Equal(8, shots.Count);

        shots.Clear();
        _game.Fire(WeaponType.Rocket);
        // The rocket fired just before is still cooling, so holding the button for 1 s adds no
        // shot.
        Hold(Key.MouseRight, 1f);
        Assert.Single(shots);
        // Long enough to cool down, yet one press gives one rocket even when held for 3 s.
        Hold(Key.MouseRight, 3f);
        Assert.Equal(2, shots.Count);

        _game.Publish(new CameraMoveActiveDTO(false));
        // A trigger pulled while the camera is locked must be dropped, not kept and fired once the
        // lock is lifted.
        _game.Publish(new ShootDTO(true));
        _game.Publish(new CameraMoveActiveDTO(true));
        _game.Run(0.5f);
        Assert.Equal(2, shots.Count);
    }

    [Theory]
    [InlineData(WeaponType.Default)]
    [InlineData(WeaponType.Rocket)]
    public void Letting_go_right_after_the_last_shot_still_reports_that_all_is_spent(WeaponType last)
    {
        StartArmed();
        var reports = _game.Record<AmmoEmptyDTO>();
        // ToArray copies the entries first, because AddAmmo changes the collection being read.
        // Adding 1 - count leaves one round each: with 30 rounds it adds -29.
        foreach (var (weapon, count) in _game.Gunner.CurrentAmmo.ToArray())
            _game.Gunner.AddAmmo(weapon, 1 - count);

        // False sorts before true, so the weapon under test is fired last, and no report may come
        // before its shot.
        foreach (var weapon in _game.Gunner.CurrentAmmo.Keys.OrderBy(weapon => weapon == last))
        {
            Assert.Empty(reports);
            _game.Fire(weapon);
            _game.Run(0.6f);
        }

        Assert.Equal(new(0, last), Assert.Single(reports));
    }

    [Fact]
    public void Ammunition_counts_only_unlocked_weapons_and_grows_by_what_an_upgrade_adds()
    {
        var (gunner, gun) = (_game.Gunner, WeaponType.Default);
        var config = gunner.SelectedWeapon;
        // Low means 15 percent in whole numbers, rounded down: a full load of 50 would give 7.
        var (full, low) = (config.DefaultAmmoCount, config.DefaultAmmoCount * 15 / 100);
        Assert.Equal(full, gunner.GetTotalAvailableAmmo());

        // Leaves one round more than the limit. Using it lands exactly on the limit, which already
        // counts as low.
        gunner.AddAmmo(gun, low + 1 - full);
        Assert.False(gunner.IsLowAmmo(gun));
        Assert.Equal(low, gunner.UseAmmo(gun));
        Assert.True(gunner.IsLowAmmo(gun));

        _game.Get<IWeaponUpgradeService>().TryUpgradeFree(gun);
        // The upgrade adds a share of the full load to what is left; it does not refill the gun.
        Assert.Equal(low + Scalar.RoundToInt(full * config.AmmoGrowthMultiplier), gunner.CurrentAmmo[gun]);
    }

    [Theory]
    [InlineData(60, 1f, 2)]
    [InlineData(30, 2.9125f, 4)]
    [InlineData(10, 4f, 4)]
    public void On_a_slow_display_a_shot_starts_further_aside_and_kicks_longer(int frameRate, float spread, int kickSteps)
    {
        StartArmed();
        _game.World.Graphics.TargetFrameRate = frameRate;
        var eye = _game.Camera.Camera.Node;
        var offsets = new List<Vector3>();
        // Undoing the rotation of the view expresses the start point in the camera's own axes,
        // where it can be compared with BulletOffset.
        _game.Get<BulletMessageBus>().Subscribe((CreatePlayerBulletDTO shot) =>
            offsets.Add(Quaternion.LookRotation(eye.Forward).Inverted * (shot.StartPosition - eye.Position)));
        var pad = _game.Camera.CameraInput;
        var kick = new List<float>();

        Input.Press(Key.MouseLeft);
        _game.Step();
        Input.Release(Key.MouseLeft);
        for (var step = 0; step < 6; step++)
        {
            // Read before each step, so the first entry is the kick left by the shot itself.
            kick.Add(pad.ShakeY);
            _game.Step();
        }

        var gun = _game.Gunner.SelectedWeapon.BulletOffset;
        // The spread widens the offset sideways and in height, but not forwards.
        Near.Equal(gun * new Vector3(spread, spread, 1f), Assert.Single(offsets), 0.001f);
        // Position of the first zero, counted from 1. A kick that never ends within the six steps
        // gives 0 and fails.
        Assert.Equal(kickSteps, kick.IndexOf(0f) + 1);
    }

    private void StartArmed()
    {
        _game.UnlockRockets();
        _game.StartBattle(1);
        _game.RunUntil(() => Input.IsCursorCaptured);
    }

    private void Hold(Key trigger, float seconds)
    {
        Input.Press(trigger);
        _game.Run(seconds);
        Input.Release(trigger);
        // One more step lets the game see the release before the next press.
        _game.Step();
    }
}
