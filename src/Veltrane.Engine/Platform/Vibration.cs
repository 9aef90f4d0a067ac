namespace Veltrane.Engine.Platform;

/// <summary>One steady vibration. Intensity and sharpness run from 0 to 1, the latter from a rumble to a buzz.</summary>
public readonly record struct Vibration(float Intensity, float Sharpness, float Seconds)
{
    public static Vibration? Of(HapticPreset preset) => preset switch
    {
        HapticPreset.Selection => new(0.3f, 0.9f, 0.04f),
        HapticPreset.Success => new(0.6f, 0.7f, 0.2f),
        HapticPreset.Warning => new(0.7f, 0.4f, 0.28f),
        HapticPreset.Failure => new(0.9f, 0.15f, 0.42f),
        HapticPreset.LightImpact => new(0.35f, 0.5f, 0.05f),
        HapticPreset.MediumImpact => new(0.6f, 0.4f, 0.09f),
        HapticPreset.HeavyImpact => new(1f, 0.2f, 0.16f),
        HapticPreset.RigidImpact => new(0.9f, 1f, 0.05f),
        HapticPreset.SoftImpact => new(0.4f, 0f, 0.16f),
        _ => null,
    };
}
