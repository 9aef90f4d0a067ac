/*
 * Best and its distance carry over between Among calls, so several lists can be searched as one,
 * provided the same struct value is used, not a copy.
 */
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Utils.Teams;

/// <summary>Keeps the nearest living unit that it has been shown; of equals, the first.</summary>
internal struct NearestSearch(Vector3 from, float radius = float.PositiveInfinity, Func<IUnitMoveUseCase, bool>? group = null)
{
    public IUnitMoveUseCase? Best { get; private set; }

    /// <summary>
    /// A radius of 5 starts this at 25; a unit exactly that far is left out.
    /// </summary>
    public float SquaredDistance { get; private set; } = radius * radius;

    public IUnitMoveUseCase? Among(List<IUnitMoveUseCase> units)
    {
        foreach (var unit in units)
        {
            var squared = Vector3.DistanceSquared(unit.Position, from);
            if (squared < SquaredDistance && unit.IsLiving() && group?.Invoke(unit) != false)
                (Best, SquaredDistance) = (unit, squared);
        }

        return Best;
    }
}
