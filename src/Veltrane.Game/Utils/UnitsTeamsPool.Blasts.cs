using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Utils;

public sealed partial class UnitsTeamsPool
{
    private static readonly ProfilerMarker InDistanceMarker = new("VT/UnitsPool/GetAllInDistanceNonAlloc");

    private readonly HashSet<IUnitMoveUseCase> _found = [];

    /// <summary>Refills the list with a team's living units that have any part within <paramref name="minDistance"/>.</summary>
    public int GetAllInDistanceNonAlloc(Vector3 position, float minDistance, List<IUnitMoveUseCase> result, bool isRedTeam)
    {
        using var _ = InDistanceMarker.Measure();
        var team = TeamOf(isRedTeam);
        result.Clear();
        _found.Clear();

        var isOverlapWhole = TryOverlap(team, position, minDistance);
        foreach (var unit in _touched)
        {
            if (unit.IsLiving() && _found.Add(unit))
                result.Add(unit);
        }

        // Colliders alone would miss a unit whose own is switched off.
        var nearby = isOverlapWhole ? SweepGrid(team, position, _radii.Largest + minDistance) : null;
        foreach (var unit in nearby ?? team.Units)
        {
            if (IsWithin(unit, position, minDistance) && unit.IsLiving() && _found.Add(unit))
                result.Add(unit);
        }

        return result.Count;
    }

    private bool IsWithin(IUnitMoveUseCase unit, Vector3 position, float reach)
    {
        // The closest point is dear, and a sweep brings in many units that are much too far off to need it.
        var distance = Vector3.Distance(unit.Position, position);
        return distance < reach
            || (distance < reach + _radii.Largest && Vector3.Distance(unit.GetClosestPoint(position), position) < reach);
    }
}
