namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>The table of sound events. The player's settings flip its switches while the game runs.</summary>
public sealed record SoundConfig
{
    public bool MasterEnabled { get; set; } = true;

    public bool UIEnabled { get; set; } = true;

    public bool CombatEnabled { get; set; } = true;

    public bool AmbientEnabled { get; set; } = true;

    public bool NotificationEnabled { get; set; } = true;

    public bool MusicEnabled { get; set; } = true;

    public float MusicVolume { get; init; } = 0.6f;

    public float SFXVolume { get; init; } = 1f;

    /// <summary>How many effects can sound at once.</summary>
    public int PoolSize { get; init; } = 16;

    public List<SoundEventSettings> Events { get; init; } = [];

    /// <summary>A configuration for one run to change, leaving the loaded content as it is.</summary>
    public SoundConfig Copy() => this with { };

    public bool IsCategoryEnabled(SoundCategory category) => category switch
    {
        SoundCategory.Music => MusicEnabled,
        SoundCategory.UI => UIEnabled,
        SoundCategory.Combat => CombatEnabled,
        SoundCategory.Ambient => AmbientEnabled,
        SoundCategory.Notification => NotificationEnabled,
        _ => true,
    };
}
