/*
 * Stages battles and stops each at a chosen moment, so that a projectile is caught in flight or on
 * impact. Firing makes a shot for one of the player's weapons, and UnitFire launches the units'
 * projectiles together. Both begin with StartBattle, which returns the running game and a fixed
 * point to aim at.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Each of the player's weapons in flight and on impact, and the units' projectiles side by side.</summary>
internal sealed class WeaponShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        Firing("weapon-gun-flight", WeaponType.Default, 0.85f),
        Firing("weapon-gun-impact", WeaponType.Default, 2.05f, zoom: 1),
        Firing("weapon-rocket-flight", WeaponType.Rocket, 0.3f),
        Firing("weapon-rocket-impact", WeaponType.Rocket, 1.3f),
        Firing("weapon-missile-drop", WeaponType.MegaRocket, 0.35f),
        Firing("weapon-missile-flight", WeaponType.MegaRocket, 1.7f),
        Firing("weapon-missile-impact", WeaponType.MegaRocket, 4.9f),
        Firing("weapon-gun-on-grass", WeaponType.Default, 1.9f, level: 5),
        Firing("weapon-gun-on-snow", WeaponType.Default, 1.9f, level: 8),
        Firing("weapon-gun-at-dusk", WeaponType.Default, 1.9f, level: 11),
        new("weapon-units", UnitFire),
    ];

    /// <summary>
    /// The seconds count from the press of the trigger, after half a second of aiming, and so
    /// decide what is seen: 0.3 shows the rocket in flight and 1.3 its impact.
    /// </summary>
    private static Shot Firing(string name, WeaponType weapon, float seconds, int zoom = 0, int level = 1) => new(name, stage =>
    {
        var (game, spot) = StartBattle(stage, zoom, level);
        game.SpawnTarget(UnitsType.BTR, spot);
        game.SpawnTarget(UnitsType.Soldier, spot + new Vector3(4f, 0f, -2f));
        game.Track(() => spot, 0.5f);
        game.World.Input.Press(TestGame.TriggerOf(weapon));
        game.Track(() => spot, seconds);
    });

    private static void UnitFire(ShotStage stage)
    {
        var (game, spot) = StartBattle(stage, zoom: 1);
        game.Track(() => spot, 0.5f);
        var (across, away) = (game.Camera.Camera.Node.Right, game.Camera.Camera.Node.Forward.Flat.Normalized);
        // Starts 25 to the left of the spot, 15 nearer the camera and 3 up, so that the
        // projectiles cross the view.
        var muzzle = spot - across * 25f - away * 15f + Vector3.Up * 3f;
        // Units that share a projectile count once. Arguments are evaluated left to right, so the
        // first uses the muzzle before it moves 4 further away and the third uses it afterwards.
        foreach (var unit in GameContent.Shipped.Units.GetAllConfigs().DistinctBy(unit => unit.BulletPrefab))
            game.Publish(new CreateUnitBulletDTO(muzzle + across * 60f, unit, muzzle += away * 4f, TargetIsRed: true));
        game.Track(() => spot, 0.35f);
    }

    private static (TestGame Game, Vector3 Spot) StartBattle(ShotStage stage, int zoom, int level = 1)
    {
        // The game must be handed to the stage, which otherwise would draw an empty scene of its
        // own and not dispose of this game.
        var game = stage.Use(TestGame.Start());
        game.UnlockRockets();
        game.SkipCardTutorial();
        game.StartBattle(level);
        game.Run(1f);
        game.Zoom(zoom);
        return (game, game.DefendedUnit.Position + new Vector3(20f, 0f, 0f));
    }
}
