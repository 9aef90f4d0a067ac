/*
 * Requires positive prices, damage and ammunition of the player's weapons, reading each record on
 * its own.
 */
using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules.Economy;

/// <summary>Each of the player's weapons can be bought and upgraded, and none of that is free.</summary>
public sealed class WeaponPricesRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        foreach (var weapon in content.Weapons.GetAllPlayerConfigs())
        {
            // The Default weapon is exempt from a price to equip, but not from the upgrade and
            // damage checks below.
            report.Require(
                weapon.WeaponId == WeaponType.Default || weapon.EquipCost > 0,
                weapon, "A weapon that starts locked needs a price.", nameof(weapon.EquipCost));
            // A growth of 0 is allowed, while a negative one could bring later upgrades down to
            // nothing.
            report.Require(
                weapon is { BaseUpgradeCost: > 0, CostGrowthMultiplier: >= 0f },
                weapon, "Every upgrade needs a price.", nameof(weapon.BaseUpgradeCost));
            report.Require(weapon is { Damage: > 0, DefaultAmmoCount: > 0 }, weapon, "A weapon needs damage and ammunition.");
        }
    }
}
