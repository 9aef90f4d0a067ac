/*
 * Finds the nearest unit by asking the team's grid first and falling back to slower sources when
 * the grid cannot give a sure answer. A search within a radius then tries a physics overlap, and a
 * walk over the whole team comes last. TrySearchGrid keeps "nobody is there" apart from "cannot
 * tell", since the first ends a search and the second sends it on.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Utils.Teams;
using UnitFilter = System.Func<Veltrane.Scripts.Contracts.Units.IUnitMoveUseCase, bool>;

namespace Veltrane.Scripts.Utils;

public sealed partial class UnitsTeamsPool
{
    private static readonly ProfilerMarker NearestMarker = new("VT/UnitsPool/GetNearestUnit");
    private static readonly ProfilerMarker FallbackMarker = new("VT/UnitsPool/GetNearestFallback");

    /// <summary>The nearest living unit of the other team, however far.</summary>
    public IUnitMoveUseCase? GetNearestUnit(IUnitMoveUseCase unit)
    {
        using var sample = NearestMarker.Measure();
        // A unit found in neither team counts as not red, so it is matched against the red team.
        var team = TeamOf(isRed: !_red.Contains(unit));
        if (TrySearchGrid(team, unit.Position, float.PositiveInfinity, null, out var nearest))
            return nearest;

        using var fallback = FallbackMarker.Measure();
        return new NearestSearch(unit.Position).Among(team.Units);
    }

    public IUnitMoveUseCase? GetBestTargetInRange(Vector3 observerPos, float radius, bool lookForRedTeam) =>
        FindBest(TeamOf(lookForRedTeam), observerPos, radius, null, null);

    /// <summary>The nearest living unit of the first group within the radius or, when there is none, of the second.</summary>
    public IUnitMoveUseCase? GetBestTargetByPriority(
        Vector3 observerPos, float radius, bool lookForRedTeam, UnitFilter group1, UnitFilter? group2 = null) =>
        FindBest(TeamOf(lookForRedTeam), observerPos, radius, group1, group2);

    private IUnitMoveUseCase? FindBest(Team team, Vector3 position, float radius, UnitFilter? group1, UnitFilter? group2)
    {
        // Finding nobody settles the matter here if there is no second group left to ask.
        if (TrySearchGrid(team, position, radius, group1, out var best) && (best is not null || group2 is null))
            return best;

        if (group2 is not null && TrySearchGrid(team, position, radius, group2, out best))
            return best;

        // An overflowed overlap is skipped because its list is incomplete. Beyond the physics
        // radius limit the overlap yields an empty list, so the walk over the team answers.
        return (TryOverlap(team, position, radius) ? BestOf(_touched) : null) ?? BestOf(team.Units);

        // The first group is tried on the whole list before the second, so a distant unit of the
        // first beats a close one of the second.
        IUnitMoveUseCase? BestOf(List<IUnitMoveUseCase> units) =>
            new NearestSearch(position, radius, group1).Among(units)
            ?? (group2 is null ? null : new NearestSearch(position, radius, group2).Among(units));
    }

    /// <summary>True when the grid's answer stands, even if it is "nobody".</summary>
    private bool TrySearchGrid(Team team, Vector3 position, float radius, UnitFilter? group, out IUnitMoveUseCase? best)
    {
        best = null;
        if (!CanUseSpatialCache(team))
            return false;

        if (radius >= float.MaxValue / 2f)
        {
            // The rings read the grid directly, so it must be brought up to date first; SweepGrid
            // does this itself.
            EnsureSpatialCache();
            return team.Grid.TryFindNearest(position, config.TargetingSpatialMaxNearestSearchRings, group, out best);
        }

        if (SweepGrid(team, position, radius) is not { } units)
            return false;

        best = new NearestSearch(position, radius, group).Among(units);
        return true;
    }
}
