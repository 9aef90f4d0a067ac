using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Contracts.DTO.Units;

/// <summary>The defended unit took damage.</summary>
public readonly record struct DefenceUnitDamagedDTO(IUnitMoveUseCase Unit);
