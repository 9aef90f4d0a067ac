using Veltrane.Engine.Platform;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>How one event vibrates; <see cref="Mode"/> says which of the values count.</summary>
public sealed record HapticEventSettings
{
    /// <summary>A label for whoever edits the table.</summary>
    public string? EventName { get; init; }

    public HapticEvents EventID { get; init; }

    public HapticCategory Category { get; set; }

    public bool Enabled { get; set; } = true;

    public HapticMode Mode { get; set; }

    public HapticPreset PresetType { get; set; }

    public float Intensity { get; set; } = 1f;

    public float Sharpness { get; set; } = 1f;

    public float Duration { get; set; } = 0.1f;

    public List<PatternStep> Steps { get; init; } = [];
}
