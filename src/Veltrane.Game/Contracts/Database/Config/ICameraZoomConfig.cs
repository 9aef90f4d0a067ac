namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>The steps of the zoom.</summary>
public interface ICameraZoomConfig
{
    /// <summary>Fields of view in degrees, the unzoomed one first.</summary>
    IReadOnlyList<float> ZoomLevels { get; }

    float ZoomSmoothTime { get; }

    /// <summary>The pixels by which a pinch must change to make one step.</summary>
    float PinchThreshold { get; }
}
