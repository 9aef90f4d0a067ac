/*
 * Carries the zoom levels, smoothing time, pinch threshold and sensitivity; a value that is not
 * set keeps its initialiser, so the levels run 60, 40, 20.
 */
using Veltrane.Scripts.Contracts.Database.Config;

namespace Veltrane.Scripts.Infrastructure.Database.Config.Player;

/// <summary>The zoom as content/tuning/zoom.yaml gives it.</summary>
public sealed class CameraZoomConfig : ICameraZoomConfig
{
    public IReadOnlyList<float> ZoomLevels { get; init; } = [60f, 40f, 20f];
    public float ZoomSmoothTime { get; init; } = 0.3f;
    public float PinchThreshold { get; init; } = 150f;
    public Vector2 BaseSensitivity { get; init; } = new(0.08f, 0.08f);
}
