/*
 * Maps the names of unit prefabs to templates that can build them. Named wraps each builder from
 * the sibling template classes so that it hands out the view's node, and the resulting array
 * becomes a dictionary once, when the class is initialised. Callers can list the names, test for
 * one, or fetch a template with Get. The same builder often serves both sides, with the livery as
 * the difference.
 */
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Ground;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>The body of every unit, by the name that its record gives as <c>viewPrefab</c>.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both liveries are set before the table
    /// below, whose lambdas read them.
    /// </summary>
    private static readonly Livery Allied = Livery.Allied;
    private static readonly Livery Enemy = Livery.Enemy;

    /// <summary>
    /// Names must be unique: ToDictionary throws on a duplicate, which would make the whole class
    /// fail to initialise on first use. Builders without parameters are passed directly, and the
    /// others need a lambda to fix the livery or the model. The model is created inside the lambda,
    /// so each build gets its own.
    /// </summary>
    private static readonly Dictionary<string, Template<IUnitView>> Templates = new[]
    {
        Named("Soldier", () => InfantryTemplates.Soldier(Allied, carriesLauncher: false)),
        Named("RPGSoldier", () => InfantryTemplates.Soldier(Allied, carriesLauncher: true)),
        Named("Jeep", () => VehicleTemplates.Light(new JeepModel(Allied), Allied)),
        Named("BTR", () => VehicleTemplates.Light(new BtrModel(Allied), Allied)),
        Named("Tank", () => VehicleTemplates.Heavy(new TankModel(Allied), Allied)),
        Named("Helicopter", () => AircraftTemplates.Helicopter(Allied)),
        Named("FighterJet", AircraftTemplates.Jet),
        Named("Drone", DeviceTemplates.SwarmDrone),
        Named("RepairDrone", DeviceTemplates.RepairDrone),
        Named("ClusterRocket", DeviceTemplates.ClusterRocket),
        Named("Mine", DeviceTemplates.Mine),
        Named("ShieldBarrier", DeviceTemplates.Shield),

        Named("EnemySoldier", () => InfantryTemplates.Soldier(Enemy, carriesLauncher: false)),
        Named("EnemyRPGSoldier", () => InfantryTemplates.Soldier(Enemy, carriesLauncher: true)),
        Named("EnemyJeep", () => VehicleTemplates.Light(new JeepModel(Enemy), Enemy)),
        Named("EnemyBTR", () => VehicleTemplates.Light(new BtrModel(Enemy), Enemy)),
        Named("EnemyTank", () => VehicleTemplates.Heavy(new TankModel(Enemy), Enemy)),
        Named("EnemyMiniTank", () => VehicleTemplates.Heavy(new MiniTankModel(Enemy), Enemy)),
        Named("EnemyFuelTruck", VehicleTemplates.FuelTruck),
        Named("EnemyMLRS", VehicleTemplates.RocketArtillery),
        Named("EnemyHelicopter", () => AircraftTemplates.Helicopter(Enemy)),

        Named("CommandTruck", VehicleTemplates.CommandTruck),
        Named("ArmouredCarrier", VehicleTemplates.ArmouredCarrier),
        Named("Transport", AircraftTemplates.Transport),
        Named("DownedHelicopter", AircraftTemplates.DownedHelicopter),
    }.ToDictionary(template => template.Name);

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>
    /// The match is exact and case-sensitive, so "Tank" is found and "tank" is not.
    /// </summary>
    public static bool Contains(string name) => Templates.ContainsKey(name);

    /// <summary>
    /// An unknown name throws here, with the name in the message, so callers that are unsure should
    /// ask Contains first.
    /// </summary>
    public static Template<IUnitView> Get(string name) =>
        Templates.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no unit template '{name}'.", nameof(name));

    /// <summary>
    /// Func is covariant in its result, so builders that return different kinds of UnitView fit
    /// this one parameter.
    /// </summary>
    private static Template<IUnitView> Named(string name, Func<UnitView> build) => new(name, () => build().Node);
}
