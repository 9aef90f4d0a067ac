using Veltrane.Engine.Platform;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>One link in a chain of vibrations.</summary>
public sealed record PatternStep
{
    /// <summary>Seconds from the start of the step before.</summary>
    public float Delay { get; set; }

    public HapticPreset Preset { get; set; }

    /// <summary>Plays <see cref="Preset"/> and ignores the values below.</summary>
    public bool IsPresetType { get; set; }

    public float Intensity { get; set; } = 1f;

    public float Sharpness { get; set; } = 1f;

    public float Duration { get; set; } = 0.1f;
}
