using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>Asks for one unit, at <paramref name="RedPosition"/> whichever its team.</summary>
public readonly record struct UnitCreateDTO(
    UnitsType Type,
    Vector3 RedPosition,
    Vector3 DefensePosition,
    bool IsRedTeam,
    IUnitView? SpecificTarget = null,
    Quaternion? Rotation = null)
{
    public Quaternion SpawnRotation => Rotation ?? Quaternion.Identity;
}
