namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>A weapon's firing data and, for the player's three, its place in the arsenal.</summary>
public interface IWeaponConfig : ICombat
{
    string? Icon { get; }
    string? LockIcon { get; }
    string Name { get; }
    string Description { get; }

    /// <summary>The price in bucks of unlocking the weapon.</summary>
    int EquipCost { get; }

    /// <summary>The price of the upgrade from level 1.</summary>
    int BaseUpgradeCost { get; }

    float CostGrowthMultiplier { get; }
    float DamageGrowthMultiplier { get; }
    float AmmoGrowthMultiplier { get; }

    /// <summary>The picture that the arsenal shows of the weapon.</summary>
    string? PictureWhen(bool isUnlocked) => isUnlocked ? Icon : LockIcon;
}
