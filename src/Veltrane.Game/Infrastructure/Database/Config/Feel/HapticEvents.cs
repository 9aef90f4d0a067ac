namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>Everything that makes the player's device vibrate.</summary>
public enum HapticEvents
{
    WeaponShootMachinegun,
    WeaponShootRocket1,
    WeaponShootRocket2,
    ButtonTap,
    ButtonUpgrade,
    PurchaseSuccess,
    CardUse,
}
