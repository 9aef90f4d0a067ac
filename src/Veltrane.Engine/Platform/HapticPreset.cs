/*
 * Keys that Vibration.Of turns into intensity, sharpness and seconds.
 */
namespace Veltrane.Engine.Platform;

/// <summary>The ready-made vibrations.</summary>
public enum HapticPreset
{
    /// <summary>
    /// Vibration.Of gives null; being -1, it leaves Selection as the default value.
    /// </summary>
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
