namespace Veltrane.Scripts.Contracts.Units;

/// <summary>A unit as the team registry and the other units see it.</summary>
public interface IUnitMoveUseCase
{
    /// <summary>Zero once the view has gone.</summary>
    Vector3 Position { get; }

    IUnitView View { get; }

    /// <summary>The point that bullets aim at.</summary>
    Vector3 CenterPosition { get; }

    UnitsType UnitType { get; }

    Vector3 GetClosestPoint(Vector3 toPosition);
}
