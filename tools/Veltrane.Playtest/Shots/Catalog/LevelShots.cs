/*
 * Makes three shots of every location in the shipped content, each loading the location afresh
 * without starting a game. Load puts the location and its defended unit on the stage; Battle and
 * Teams then add units, and all three end by placing a camera derived from the location's own
 * spline. The defended point is taken to be the origin, at which paths end and distances begin.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Every level without the interface, as the gunner and as the menu see it.</summary>
internal sealed class LevelShots : IShotSource
{
    /// <summary>
    /// Each name is used both as it stands and with "Enemy" in front, so both templates must exist.
    /// Repeats are fine, as each entry is a unit in the rank.
    /// </summary>
    private static readonly string[] Ranks = ["Soldier", "Tank", "RPGSoldier", "Soldier", "Jeep", "BTR", "Soldier"];

    private static GameContent Content => GameContent.Shipped;

    public IEnumerable<Shot> Shots => Content.Locations.LocationConfigs.SelectMany(level => (Shot[])
    [
        new($"level-{level.Index + 1:00}-battle", stage => Battle(stage, Load(stage, level.LocationPrefab))),
        new($"level-{level.Index + 1:00}-orbit", stage => Orbit(stage, Load(stage, level.LocationPrefab))),
        new($"level-{level.Index + 1:00}-teams", stage => Teams(stage, Load(stage, level.LocationPrefab))),
    ]);

    private static LocationView Load(ShotStage stage, string name)
    {
        // Read only for its effect, before Instantiate, which is not told about the stage.
        _ = stage.Host;
        var location = new LocationTemplates(Content).Get(name).Instantiate();
        (location.DefenseUnitPrefab ?? UnitTemplates.Get("CommandTruck")).Instantiate();
        stage.Host.Run(3f);
        return location;
    }

    /// <summary>Looking up the first approach, with one of each of its groups on the way.</summary>
    private static void Battle(ShotStage stage, LocationView location)
    {
        var phase = location.Phases[0];
        var path = new NavPath();
        stage.World.Navigation.TryFindPath(phase.Node.Position, Vector3.Zero, path);
        var way = new Spline(path.Corners.ToArray(), closed: false);
        foreach (var (i, group) in phase.UnitsData.Index())
        {
            var body = UnitTemplates.Get(Content.Units.GetConfigByTypeRed(group.Units)!.ViewPrefab!);
            // The path runs towards the origin, so the first group stands 40 before its end and
            // each later one 11 farther back: on a path of 150, at 110, 99 and 88. One unit stands
            // for a whole group.
            var along = way.Length - 40f - 11f * i;
            body.Instantiate(way.PointAt(along), Quaternion.LookRotation(way.DirectionAt(along))).SetMoveState(true);
        }

        stage.AddCamera(location.Spline.PointAt(0f), phase.Node.Position * 0.45f);
        stage.Host.Step();
    }

    /// <summary>A rank of each team across the first approach, to show whether both stand out on road and verge.</summary>
    private static void Teams(ShotStage stage, LocationView location)
    {
        // Turns the z axis towards the first approach, so that the offsets below read as sideways
        // and outwards.
        var facing = Quaternion.LookRotation(location.Phases[0].Node.Position.Flat);
        foreach (var (i, kind) in Ranks.Index())
        {
            // Integer division centres the seven: the offsets go from -18 through 0 to 18. The
            // camera aims at 38, between the ranks at 32 and 46.
            var aside = (i - Ranks.Length / 2) * 6f;
            UnitTemplates.Get(kind).Instantiate(facing * new Vector3(aside, 0f, 32f), facing).SetMoveState(true);
            UnitTemplates.Get($"Enemy{kind}").Instantiate(facing * new Vector3(aside, 0f, 46f), facing).SetMoveState(true);
        }

        stage.AddCamera(location.Spline.PointAt(0f), facing * new Vector3(0f, 0f, 38f), fieldOfView: 40f);
        stage.Host.Step();
    }

    /// <summary>
    /// Swings the gunner's position by 200 degrees about the vertical axis through the origin,
    /// keeping its height and distance.
    /// </summary>
    private static void Orbit(ShotStage stage, LocationView location) =>
        stage.AddCamera(Quaternion.Euler(0f, 200f, 0f) * location.Spline.PointAt(0f), Vector3.Zero);
}
