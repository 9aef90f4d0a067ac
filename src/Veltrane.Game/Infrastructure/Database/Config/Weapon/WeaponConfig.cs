/*
 * Carries the settings of a single weapon on top of what CombatConfig holds. A property that is
 * never assigned keeps its initialiser, so an upgrade cost of 100 and growth of 1.5 or 1.1 apply
 * by default.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Weapon;

/// <summary>One weapon of content/weapons.yaml.</summary>
public sealed class WeaponConfig : CombatConfig, IWeaponConfig
{
    public string? Icon { get; init; }
    public string? LockIcon { get; init; }

    [SourceText]
    public string Name { get; init; } = "";

    [SourceText]
    public string Description { get; init; } = "";

    public int EquipCost { get; init; }
    public int BaseUpgradeCost { get; init; } = 100;
    public float CostGrowthMultiplier { get; init; } = 1.5f;
    public float DamageGrowthMultiplier { get; init; } = 1.1f;
    public float AmmoGrowthMultiplier { get; init; } = 1.1f;
}
