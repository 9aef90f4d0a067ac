/*
 * Holds the camera's sensitivity and speed together with the mana pool's start, limit and
 * regeneration; only regeneration is converted, on each read, so a given 250 reads as 2.5.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Player;

/// <summary>The camera as content/tuning/camera.yaml gives it.</summary>
public sealed class CameraConfig : ICameraConfig
{
    /// <summary>Given in hundredths.</summary>
    public float ManaRegeneration { get => field * 0.01f; init; }

    public Vector2 BaseSensitivity { get; init; } = new(0.12f, 0.12f);
    public float CameraSpeed { get; init; }
    public int MaxManaValue { get; init; }
    public int StartManaValue { get; init; }
}
