namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>The table of vibrations. The player's settings and the debug window change it while the game runs.</summary>
public sealed record HapticConfig
{
    public List<HapticEventSettings> Events { get; init; } = [];

    public bool MasterEnabled { get; set; } = true;

    public bool UIEnabled { get; set; } = true;

    public bool CombatEnabled { get; set; } = true;

    public bool NotificationEnabled { get; set; } = true;

    /// <summary>A configuration for one run to change, leaving the loaded content as it is.</summary>
    public HapticConfig Copy() => this with
    {
        Events = Events.ConvertAll(settings => settings with { Steps = settings.Steps.ConvertAll(step => step with { }) }),
    };

    public bool IsCategoryEnabled(HapticCategory category) => category switch
    {
        HapticCategory.UI => UIEnabled,
        HapticCategory.Combat => CombatEnabled,
        HapticCategory.Notification => NotificationEnabled,
        _ => true,
    };
}
