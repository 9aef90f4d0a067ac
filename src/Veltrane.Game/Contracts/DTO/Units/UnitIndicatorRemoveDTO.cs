using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>The unit no longer needs its off-screen arrow.</summary>
public readonly record struct UnitIndicatorRemoveDTO(IUnitMoveUseCase Unit);
