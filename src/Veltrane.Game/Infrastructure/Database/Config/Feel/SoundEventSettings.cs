namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>How one event sounds.</summary>
public sealed class SoundEventSettings
{
    /// <summary>A label for whoever edits the table.</summary>
    public string? EventName { get; init; }

    public SoundEvents EventID { get; init; }

    public SoundCategory Category { get; init; }

    public bool Enabled { get; init; } = true;

    /// <summary>Names in the sound library; each play picks one at random.</summary>
    public string[] Clips { get; init; } = [];

    public float Volume { get; init; } = 1f;

    public float Pitch { get; init; } = 1f;

    /// <summary>How far an effect's pitch may stray either way.</summary>
    public float PitchVariation { get; init; }

    public bool Loop { get; init; }

    /// <summary>0 plays flat, 1 from a place in the world.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>How far a placed sound carries, in metres.</summary>
    public float MaxDistance { get; init; } = 50f;
}
