/*
 * Lays out models in rows and photographs each sheet from the same angle. Sheet takes factories
 * rather than models, so nothing is built until the shot is taken and each sheet gets its own
 * instances. Displayed turns and lifts each model before LayOut moves it to its cell. The sheet
 * from above reuses the rows of the others and differs only in its cells and distance.
 */
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Every model, close up and as the gunner sees it.</summary>
internal sealed class ModelShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("vehicles", new(7.5f, 13), 62, Vehicles(Livery.Enemy), Vehicles(Livery.Allied)),
        Sheet("soldiers", new(2.8f, 5), 23, Soldiers(Livery.Enemy), Soldiers(Livery.Allied)),
        Sheet("aircraft", new(12, 10), 48, Aircraft, Drones),
        Sheet("defended", new(15, 10), 60, Defended),
        Sheet("gear", new(3.2f, 4.4f), 26, Chests, Arsenal, Munitions),
        Sheet("from-above", new(13, 11), 120,
            Aircraft, Vehicles(Livery.Enemy), Soldiers(Livery.Enemy), Vehicles(Livery.Allied), Soldiers(Livery.Allied)),
    ];

    /// <summary>
    /// The direction (0, 0.6, -0.8) has length one, so distance is the true distance from the
    /// camera to its target. Raising both by one keeps the angle and aims a little above the
    /// ground.
    /// </summary>
    private static Shot Sheet(string name, Vector2 cell, float distance, params Func<Model[]>[] rows) =>
        new($"models-{name}", stage =>
        {
            stage.LayOut(cell, [.. rows.Select(row => row().Select(Displayed).ToArray())]);
            stage.AddCamera(new Vector3(0, 0.6f, -0.8f) * distance + Vector3.Up, Vector3.Up, fieldOfView: 28);
        });

    private static Node Displayed(Model model)
    {
        model.LocalRotation = Quaternion.Euler(0, 140, 0);
        // Models that reach more than 0.1 below their origin are lifted until their lowest point
        // is 0.4 above the ground: a minimum of -1.2 gives a lift of 1.6. The rest, which includes
        // anything that dips by 0.1 or less, stay at zero. LayOut adds to this position, so it
        // must be set beforehand.
        model.LocalPosition = Vector3.Up * (model.Bounds.Min.Y < -0.1f ? 0.4f - model.Bounds.Min.Y : 0);
        return model;
    }

    /// <summary>
    /// Returns a factory, not the models: the livery is fixed now and the vehicles are made when
    /// Sheet calls it, so two sheets can share the row.
    /// </summary>
    private static Func<Model[]> Vehicles(Livery livery) => () =>
    [
        new JeepModel(livery), new MiniTankModel(livery), new BtrModel(livery), new TankModel(livery), new FuelTruckModel(livery),
        new MlrsModel(livery) { Launcher = { LocalEulerAngles = new(-35, 0, 0) } },
    ];

    /// <summary>
    /// In order: standing, two moments of the run, aiming, then running and aiming with a launcher.
    /// The numbers are stride, running and aiming as Pose takes them.
    /// </summary>
    private static Func<Model[]> Soldiers(Livery livery) => () =>
    [
        Posed(new(livery), 0, 0, 0), Posed(new(livery), 0.2f, 1, 0), Posed(new(livery), 0.55f, 1, 0), Posed(new(livery), 0, 0, 1),
        Posed(new(livery, carriesLauncher: true), 0.75f, 1, 0), Posed(new(livery, carriesLauncher: true), 0, 0, 1),
    ];

    private static SoldierModel Posed(SoldierModel soldier, float stride, float running, float aiming)
    {
        soldier.Pose(stride, running, aiming);
        return soldier;
    }

    private static Model[] Aircraft() =>
        [new HelicopterModel(Livery.Enemy), new HelicopterModel(Livery.Allied), new JetModel(Livery.Allied)];

    private static Model[] Drones() =>
        [new SwarmDroneModel(Livery.Allied), new RepairDroneModel(Livery.Allied), new ClusterRocketModel(Livery.Allied)];

    private static Model[] Defended() => [new CommandTruckModel(), new TransportModel(), new ArmouredCarrierModel()];

    private static Model[] Chests()
    {
        // A second gold chest, because the row shows it closed and open side by side.
        var open = ChestModel.Gold();
        open.Openness = 1;
        return
        [
            ChestModel.Bronze(), ChestModel.Silver(), ChestModel.Gold(), open, new MineModel(Livery.Allied),
            new ShieldModel(Livery.Allied),
        ];
    }

    private static Model[] Arsenal() =>
    [
        WeaponModel.Gun(), WeaponModel.Rocket(), WeaponModel.MegaRocket(),
        AmmoCrateModel.Gun(), AmmoCrateModel.Rocket(), AmmoCrateModel.MegaRocket(),
    ];

    private static Model[] Munitions() =>
    [
        new PulseDeviceModel(), ProjectileModel.Shell(), ProjectileModel.UnitRocket(Livery.Enemy),
        ProjectileModel.ArtilleryRocket(Livery.Enemy), ProjectileModel.Rocket(), ProjectileModel.MegaRocket(),
    ];
}
