/*
 * Checks the shipped maps and campaign for what makes a level playable: paths, sight lines, a
 * clear intro route and the order in which enemies appear. Tests on a map build it in a
 * HeadlessHost and query that host's physics and navigation. Walk turns a found path into a spline
 * and Along takes evenly spaced points from it. The last test works the other way round and breaks
 * a battle plan on purpose to see that the content rules report it.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Checks;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Checks.Rules;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Units.Cover;
using Veltrane.Scripts.Utils;

namespace Veltrane.Tests.Game.Content.Scenery;

public sealed class LevelTests
{
    public static TheoryData<string> Maps => [.. MapCatalog.Names];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Units_can_reach_the_ring_and_the_cover_round_the_defended_spot(string name)
    {
        using var host = new HeadlessHost();
        var location = new LocationTemplates(GameContent.Shipped).Get(name).Instantiate();
        var covers = location.Node.GetAllInChildren<FriendlyInfantryCoverNode>();
        // 48 spots at steps of 7.5 degrees make a full circle, with radii that cycle through 10,
        // 13, 16 and 19. Spot 5, for instance, lies at 37.5 degrees and a radius of 13.
        var ring = Enumerable.Range(0, 48).Select(i => Quaternion.Euler(0f, i * 7.5f, 0f) * Vector3.Forward * (10f + i % 4 * 3f));

        Assert.NotEmpty(covers);
        // The distance of 10,000 lies far beyond the path, so PointAt gives its end. Comparing
        // that with the spot catches a path that stops beside it.
        Assert.All(ring.Concat(covers.Select(cover => cover.GetSlotPosition(0))), spot =>
            Assert.True(Vector3.Distance(Walk(host, location.Phases[0].Node.Position, spot).PointAt(1e4f), spot) < 0.1f));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Enemies_come_over_level_ground_in_sight_of_the_gunner(string name)
    {
        using var host = new HeadlessHost();
        var location = new LocationTemplates(GameContent.Shipped).Get(name).Instantiate();
        // Points along the location's own spline stand for the places the gunner looks from.
        var eyes = Along(location.Spline, 24).ToList();

        Assert.All(location.Phases, phase =>
        {
            var way = Along(Walk(host, phase.Node.Position, Vector3.Zero), 40).ToList();
            // Tests each point of the way, raised by 1.5, against each eye. That makes 40 × 24 =
            // 960 lines a phase, of which 6 percent, or 57, may be blocked.
            var hidden = way.Sum(spot => eyes.Count(eye => host.World.Physics.Linecast(eye, spot + Vector3.Up * 1.5f, out _)));

            Assert.All(way, spot => Assert.InRange(MapCatalog.Get(name).Terrain.SurfaceAt(spot.XZ), -0.3f, 0.3f));
            Assert.InRange(hidden / (float)(way.Count * eyes.Count), 0f, 0.06f);
        });
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Nothing_stands_on_the_route_of_the_intro(string name)
    {
        using var host = new HeadlessHost();
        var map = MapCatalog.Get(name);
        host.Add(MapNodes.Build(map));

        // Pairs each route point with the next; a hit on the navigation mesh means that something
        // interrupts that leg.
        Assert.All(map.Route.Zip(map.Route.Skip(1)), leg =>
            Assert.False(host.World.Navigation.Raycast(leg.First, leg.Second, out _)));
    }

    [Fact]
    public void The_campaign_visits_each_setting_three_times_and_shows_every_enemy_and_every_intro()
    {
        var levels = GameContent.Shipped.Locations.LocationConfigs.Select(level => level.LocationPrefab).ToList();
        var plans = levels.Select(name => GameContent.Shipped.BattlePlans[name]).ToList();
        var met = new HashSet<UnitsType>();
        // Add returns true only for a kind not met before, so each count is the number of
        // newcomers in that level. ToList matters: it fills the set once, in campaign order,
        // whereas a lazy query would count again on a full set and find none.
        var arrivals = plans.Select(plan => plan.Phases.SelectMany(phase => phase.Groups).Count(group => met.Add(group.Units))).ToList();

        Assert.Equal(levels.Count, levels.Distinct().Count());
        Assert.All(
            levels.Select(name => MapCatalog.Get(name).Setting).CountBy(setting => setting),
            setting => Assert.Equal(3, setting.Value));
        Assert.Equal(4, levels.Select(name => MapCatalog.Get(name).Setting).Distinct().Count());

        // The first battle brings the two training kinds together; after it, one newcomer at most a level.
        Assert.All(arrivals.Skip(1), count => Assert.InRange(count, 0, 1));
        Assert.Empty(GameContent.Shipped.Units.ConfigsTeamRed.Select(unit => unit.Type).Except(met));

        Assert.Empty(Enum.GetValues<IntroKind>().Except([IntroKind.None]).Except(plans.Select(plan => plan.Intro.Kind)));
        // Between them, these two intro kinds have to appear both with and without drones.
        var strikes = plans.Where(plan => plan.Intro.Kind is IntroKind.Convoy or IntroKind.SingleTarget);
        Assert.Equal([false, true], strikes.Select(plan => plan.Intro.Drones).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public async Task The_ground_baked_ahead_of_a_level_is_the_mesh_that_its_load_walks_on(string name)
    {
        var ahead = await MapNodes.Ground(MapCatalog.Get(name)).BakeAsync();
        using var host = new HeadlessHost();
        new LocationTemplates(GameContent.Shipped).Get(name).Instantiate();

        Assert.True(ahead.TriangleCount > 0);
        // Compares references, not contents: loading the level has to use the very mesh that was
        // baked before the host existed, not bake an equal one.
        Assert.Same(ahead, host.World.Navigation.Mesh);
    }

    [Fact]
    public void A_round_that_misses_ends_in_the_dead_zone_whichever_way_it_flies()
    {
        using var host = new HeadlessHost();
        host.Add(MapNodes.Build(MapCatalog.Get("BeaconPoint")));

        Assert.All([Vector3.Down, Vector3.Up, Vector3.Back, new(0.5f, -0.2f, -1f)], direction =>
        {
            // The first collider met within 2000 units counts, so anything else standing in the
            // way fails the test.
            Assert.True(host.World.Physics.Raycast(new(Vector3.Up * 50f, direction.Normalized), 2000f, out var hit));
            Assert.Equal(Tags.BulletDeadZone, hit.Collider.Node.Tag);
        });
    }

    [Fact]
    public void The_check_finds_what_would_make_a_level_unplayable()
    {
        var soldier = new LocationData { Units = UnitsType.Soldier, UnitsCount = 1 };
        // A sound phase from which the cases are derived, each spoiling one thing, so that the
        // single fault expected can be traced to it.
        var phase = new PhasePlan { From = "north", Groups = [soldier] };
        (BattlePlan Plan, string Fault)[] cases =
        [
            (new(), "needs a phase"),
            (new() { Phases = [phase with { Groups = [] }] }, "needs a group"),
            (new() { Phases = [phase with { From = "sea" }] }, "approaches are north, east"),
            (new() { Phases = [phase with { Groups = [soldier with { Units = UnitsType.Mine }] }] }, "no enemy Mine"),
            (new() { Phases = [phase with { Distance = 300f }] }, "No path"),
            (new() { Phases = [phase], Intro = new() { Kind = IntroKind.Taxi } }, "no route"),
            (new() { Phases = [phase], Intro = new() { Kind = IntroKind.None, FixedDelay = 1f } }, "no fixed delay"),
        ];

        Assert.All(cases, broken =>
        {
            // Works on a copy of the dictionary, which leaves the shipped plans intact for other
            // tests, and replaces the plan of one level.
            var plans = new Dictionary<string, BattlePlan>(GameContent.Shipped.BattlePlans) { ["DustGate"] = broken.Plan };
            var content = GameContent.Shipped with { BattlePlans = plans };
            var faults = ContentCheck.Apply(content, new LevelsRule(), new SpawnPathsRule());
            // Both rules run on each case and together may report one fault only, so a mistake
            // must not set off further complaints.
            Assert.Contains(broken.Fault, Assert.Single(faults).ToString(), StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// Stops one interval short of the end: with 40 points the last lies at 39/40 of the length.
    /// </summary>
    private static IEnumerable<Vector3> Along(Spline line, int count) =>
        Enumerable.Range(0, count).Select(i => line.PointAt(line.Length * i / count));

    /// <summary>The legs of the path are split finely, so that the spline keeps to them round corners.</summary>
    private static Spline Walk(HeadlessHost host, Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        host.World.Navigation.TryFindPath(from, to, path);
        // A path that ends early is rejected here, so callers can take the spline to come from a
        // complete one.
        Assert.Equal(PathStatus.Complete, path.Status);

        var corners = path.Corners.ToArray();
        // Each leg gives ten points, from its start to nine tenths of the way, so a corner is not
        // entered twice. The last corner is then appended: three corners give 2 × 10 + 1 = 21
        // points.
        var points = corners.Zip(corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 10).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 10f)));
        return new(points.Append(corners[^1]), closed: false);
    }
}
