namespace Veltrane.Engine.Cameras;

/// <summary>A pose and a lens for game logic to steer, which a <see cref="Camera"/> follows.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
}
