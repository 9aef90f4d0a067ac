namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>How an event vibrates: as a ready-made preset, as one steady vibration, or as a chain of steps.</summary>
public enum HapticMode
{
    Preset,
    Advanced,
    Pattern,
}
