namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's progress with one weapon.</summary>
public sealed class WeaponData
{
    public bool IsUnlocked { get; set; }
    public int Level { get; set; }
}
