/*
 * Compares the searches of Game.Teams with plain LINQ answers worked out by brute force over the
 * red team. Each pass of the loop steps the game, kills one enemy, picks a new point and asks all
 * the searches again, so answers kept from an earlier pass would show up as mismatches.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Tests.Game.App.UseCases.Units;

public sealed class UnitsTeamsPoolTests : FieldTest
{
    /// <summary>A small team is scanned and a large one gridded; the tight crowd fills the collider buffer.</summary>
    [Theory]
    [InlineData(12, 80f)]
    [InlineData(60, 80f)]
    [InlineData(150, 15f)]
    public void Every_search_agrees_with_looking_at_each_unit(int count, float spread)
    {
        // Seeding with the count makes each case repeat the same positions, kills and points.
        var (teams, random) = (Game.Teams, new RandomSource(count));
        for (var i = 0; i < count; i++)
            Game.SpawnEnemy(i % 5 == 0 ? UnitsType.Tank : UnitsType.Soldier, (random.InsideUnitCircle() * spread).OnGround());

        List<IUnitMoveUseCase> found = [];
        foreach (var radius in (float[])[3f, 8f, 20f, 45f, 90f, 250f, 600f, float.PositiveInfinity, 12f, 30f])
        {
            Game.Step(10);
            // Ten radii mean ten kills, so the smallest case falls from 12 enemies to 2 and still
            // has a target at the end.
            Kill(random.Pick(teams.GetRedTeam()));
            var point = (random.InsideUnitCircle() * spread).OnGround(1f);
            var byDistance = teams.GetRedTeam().OrderBy(unit => Vector3.Distance(unit.Position, point)).ToList();
            var inRange = byDistance.Where(unit => Vector3.Distance(unit.Position, point) < radius).ToList();

            var nearest = teams.GetRedTeam().MinBy(unit => Vector3.Distance(unit.Position, Defended.Position));
            Assert.Same(nearest, teams.GetNearestUnit(Defended));
            Assert.Same(Defended, teams.GetNearestUnit(byDistance[0]));
            Assert.Same(inRange.FirstOrDefault(), teams.GetBestTargetInRange(point, radius, lookForRedTeam: true));
            Assert.Same(
                inRange.FirstOrDefault(IsTank) ?? inRange.FirstOrDefault(),
                teams.GetBestTargetByPriority(point, radius, lookForRedTeam: true, IsTank, _ => true));

            // The same list goes in on each pass, so results left over from the last one would
            // fail the comparison below.
            teams.GetAllInDistanceNonAlloc(point, radius, found, isRedTeam: true);
            // This search also accepts a unit whose centre is out of range but whose closest point
            // is within it. Sorting by index makes the order of found irrelevant.
            Assert.Equal(
                byDistance.Where(unit => inRange.Contains(unit) || Vector3.Distance(unit.GetClosestPoint(point), point) < radius),
                found.OrderBy(byDistance.IndexOf));
        }

        static bool IsTank(IUnitMoveUseCase unit) => unit.UnitType == UnitsType.Tank;
    }
}
