using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>Asks for the defended unit; a health of 0 keeps that of its record.</summary>
public sealed record DefenceUnitCreateDTO(
    Vector3 DefensePosition,
    bool CreateHidden,
    Template<IUnitView>? ViewPrefabOverride,
    int HealthOverride);
