namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>The table of vibrations. The player's settings and the debug window change it while the game runs.</summary>
public sealed class HapticConfig
{
    public List<HapticEventSettings> Events { get; init; } = [];

    public bool MasterEnabled { get; set; } = true;

    public bool UIEnabled { get; set; } = true;

    public bool CombatEnabled { get; set; } = true;

    public bool NotificationEnabled { get; set; } = true;

    public bool IsCategoryEnabled(HapticCategory category) => category switch
    {
        HapticCategory.UI => UIEnabled,
        HapticCategory.Combat => CombatEnabled,
        HapticCategory.Notification => NotificationEnabled,
        _ => true,
    };
}
