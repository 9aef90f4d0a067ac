/*
 * Keeps one radius for each unit and the largest of them, by which the pool widens a search so
 * that a body reaching in from outside is still looked at.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Utils.Teams;

/// <summary>How far a body can reach out of the cell that its unit stands in. Each kind is measured once.</summary>
internal sealed class UnitRadii
{
    private const float Margin = 1.5f;
    private const float Smallest = 5f;

    private readonly Dictionary<UnitsType, float> _ofKind = [];
    private readonly Dictionary<IUnitMoveUseCase, float> _ofUnit = [];

    public float Largest { get; private set; }

    public void Add(IUnitMoveUseCase unit)
    {
        if (!_ofKind.TryGetValue(unit.UnitType, out var radius))
            _ofKind[unit.UnitType] = radius = Measure(unit);

        _ofUnit[unit] = radius;
        Largest = MathF.Max(Largest, radius);
    }

    public void Remove(IUnitMoveUseCase unit)
    {
        // A rescan is needed when the unit that leaves had the largest radius; a unit that was
        // never added changes nothing.
        if (!_ofUnit.Remove(unit, out var radius) || radius < Largest)
            return;

        Largest = 0f;
        foreach (var other in _ofUnit.Values)
            Largest = MathF.Max(Largest, other);
    }

    private static float Measure(IUnitMoveUseCase unit)
    {
        if (!unit.View.Exists() || unit.View.UnitObject.GetAllInChildren<Collider>() is not { Count: > 0 } colliders)
            return 0f;

        var reach = colliders.Max(part => Vector3.Distance(unit.Position, part.Bounds.Center) + part.Bounds.Extents.Length());
        // A reach of 2 gives 3 with the margin and is raised to 5, while a reach of 4 gives 6.
        return MathF.Max(Smallest, reach * Margin);
    }
}
