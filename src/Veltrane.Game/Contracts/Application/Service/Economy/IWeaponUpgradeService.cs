using Veltrane.Scripts.Infrastructure.Database;

namespace Veltrane.Scripts.Contracts.Application.Service.Economy;

/// <summary>Unlocks and upgrades the player's weapons, and turns their levels into battle values and prices.</summary>
public interface IWeaponUpgradeService
{
    /// <summary>Raised after an upgrade and after an unlock.</summary>
    event Action<WeaponType>? OnWeaponUpgraded;

    bool IsUnlocked(WeaponType type);

    int GetLevel(WeaponType type);

    int CalculateDamage(WeaponType type, int baseDamage);

    int CalculateAmmo(WeaponType type, int baseAmmo);

    Result TryUpgrade(WeaponType type);

    Result TryUpgradeFree(WeaponType type);

    Result TryUnlock(WeaponType type, int cost);

    int GetUpgradeCost(WeaponType type);

    /// <summary>The values one level up, not rounded.</summary>
    (float Damage, float Ammo) GetNextLevelPreview(WeaponType type, int baseDamage, int baseAmmo);

    int GetBuyCost(WeaponType type);
}
