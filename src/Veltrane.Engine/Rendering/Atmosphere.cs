namespace Veltrane.Engine.Rendering;

/// <summary>The light, sky and haze of a place. The defaults are a clear afternoon.</summary>
public sealed record Atmosphere
{
    /// <summary>The compass bearing of the sun, in degrees from +z towards +x.</summary>
    public float SunBearing { get; init; } = 235f;

    /// <summary>In degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 40f;

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D2);

    public float SunIntensity { get; init; } = 1.2f;

    /// <summary>The light on faces that look up, and so the colour of shadows.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8094C8);

    /// <summary>The light that the ground throws back on faces that look down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x9A8878);

    public Color Zenith { get; init; } = Color.Hex(0x4A86CC);

    /// <summary>The colour of the haze, and of the sky where it meets the land.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD8DFE2);

    public float HazeStart { get; init; } = 90f;

    /// <summary>Nothing shows beyond this distance, so the land must reach at least as far.</summary>
    public float HazeEnd { get; init; } = 620f;

    /// <summary>From 0, a clear sky, to 1, overcast. Clouds also cast drifting shade.</summary>
    public float Clouds { get; init; } = 0.35f;

    public Vector3 ToSun => Quaternion.Euler(-SunElevation, SunBearing, 0f) * Vector3.Forward;
}
