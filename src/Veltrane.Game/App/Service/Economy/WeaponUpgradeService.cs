/*
 * Prices and applies weapon purchases and level-ups, and scales base values to the level stored in
 * the profile. Paid and free upgrades meet in RaiseLevel, which stores the level before it tells
 * the camera model and the listeners. Calculations go through Grow; current values are rounded,
 * previews are not.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Economy;

/// <summary>Sells weapons and their levels for Bucks. Damage, ammunition and price grow linearly with the level.</summary>
public sealed class WeaponUpgradeService(
    PlayerProfileModel profile,
    IBankService bank,
    IWeaponDatabase weapons,
    IPublisher<WeaponUnlockedDTO> weaponUnlocked) : IWeaponUpgradeService
{
    /// <summary>
    /// Optional: until InitializeCamera is called, upgrades simply skip the refresh.
    /// </summary>
    private IWeaponLoadout? _cameraModel;

    public event Action<WeaponType>? OnWeaponUpgraded;

    /// <summary>Names the camera model that is told of each upgrade.</summary>
    public void InitializeCamera(IWeaponLoadout cameraModel) => _cameraModel = cameraModel;

    public bool IsUnlocked(WeaponType type) => profile.GetWeaponData(type).IsUnlocked;

    public int GetLevel(WeaponType type) => profile.GetWeaponData(type).Level;

    /// <summary>
    /// A type without a weapon record keeps its base damage, while the price methods and the
    /// preview throw through ConfigOf.
    /// </summary>
    public int CalculateDamage(WeaponType type, int baseDamage) =>
        weapons.GetConfig(type) is { } config ? AtCurrentLevel(type, baseDamage, config.DamageGrowthMultiplier) : baseDamage;

    public int CalculateAmmo(WeaponType type, int baseAmmo) =>
        weapons.GetConfig(type) is { } config ? AtCurrentLevel(type, baseAmmo, config.AmmoGrowthMultiplier) : baseAmmo;

    public int GetUpgradeCost(WeaponType type)
    {
        var config = ConfigOf(type);
        return AtCurrentLevel(type, config.BaseUpgradeCost, config.CostGrowthMultiplier);
    }

    /// <summary>
    /// Left unrounded: a base of 25 with growth 0.1 previews 27.5 for level 2, where
    /// CalculateDamage will give a whole number.
    /// </summary>
    public (float Damage, float Ammo) GetNextLevelPreview(WeaponType type, int baseDamage, int baseAmmo)
    {
        var config = ConfigOf(type);
        var next = GetLevel(type) + 1;
        return (Grow(baseDamage, config.DamageGrowthMultiplier, next), Grow(baseAmmo, config.AmmoGrowthMultiplier, next));
    }

    public int GetBuyCost(WeaponType type) => ConfigOf(type).EquipCost;

    /// <summary>
    /// The cost is worked out from the level before the raise. A type without a record throws
    /// there, before any Bucks are taken.
    /// </summary>
    public Result TryUpgrade(WeaponType type) =>
        bank.TrySpend(CurrencyType.Bucks, GetUpgradeCost(type)) ? RaiseLevel(type) : Result.NotEnoughtBucks;

    public Result TryUpgradeFree(WeaponType type) => IsUnlocked(type) ? RaiseLevel(type) : Result.BuyNotAvailable;

    /// <summary>
    /// Charges the price that the caller passes in. Ownership is checked first, so a weapon already
    /// owned takes no Bucks.
    /// </summary>
    public Result TryUnlock(WeaponType type, int cost)
    {
        if (IsUnlocked(type))
            return Result.BuyNotAvailable;
        if (!bank.TrySpend(CurrencyType.Bucks, cost))
            return Result.NotEnoughtBucks;

        var data = profile.GetWeaponData(type);
        data.IsUnlocked = true;
        data.Level = 1;
        profile.UpdateWeaponData(type, data);
        weaponUnlocked.Publish(new WeaponUnlockedDTO());
        // Unlocking raises the upgrade event too, so its listeners also hear of new weapons; the
        // camera model is not refreshed here.
        OnWeaponUpgraded?.Invoke(type);
        return Result.Successfully;
    }

    private Result RaiseLevel(WeaponType type)
    {
        SoundManager.Play(SoundEvents.SfxWeaponUpgrade);
        var data = profile.GetWeaponData(type);
        data.Level++;
        // Has to precede the refresh and the event, since CalculateDamage and CalculateAmmo read
        // the level from the profile.
        profile.UpdateWeaponData(type, data);
        _cameraModel?.RefreshWeaponStats(type);
        OnWeaponUpgraded?.Invoke(type);
        return Result.Successfully;
    }

    private IWeaponConfig ConfigOf(WeaponType type) =>
        weapons.GetConfig(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The weapon has no record.");

    private int AtCurrentLevel(WeaponType type, int baseValue, float growth) =>
        Scalar.RoundToInt(Grow(baseValue, growth, GetLevel(type)));

    /// <summary>
    /// Level 1 gives the base value itself, and each level above adds the same share of the base,
    /// not of the level before: 100 with growth 0.1 is 110 at level 2 and 120 at level 3.
    /// </summary>
    private static float Grow(int baseValue, float growth, int level) => growth * baseValue * (level - 1) + baseValue;
}
