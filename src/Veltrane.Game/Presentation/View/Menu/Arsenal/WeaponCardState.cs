namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>What a weapon's card shows.</summary>
/// <param name="Cost">The price of the next level or, while the weapon is locked, of the weapon.</param>
public readonly record struct WeaponCardState(
    int Level, int Damage, float NextDamage, int Ammo, float NextAmmo, int Cost, bool IsUnlocked, bool IsAdUpgradeAvailable);
