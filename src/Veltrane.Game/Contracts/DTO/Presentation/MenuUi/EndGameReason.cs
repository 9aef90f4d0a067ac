namespace Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;

/// <summary>Why a battle ended.</summary>
public enum EndGameReason
{
    Win = 0,
    OutOfAmmo = 1,
    DefenseUnitKilled = 2,
}
