namespace Veltrane.Engine.Cameras;

/// <summary>Draws the world from its node. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>When set, gives this camera its pose and lens after the late updates of every step.</summary>
    public VirtualCamera? Follows { get; set; }

    /// <summary>One bit for each layer that is drawn.</summary>
    public int VisibleLayers { get; set; } = AllLayers;

    /// <summary>A plain colour to draw in place of the sky.</summary>
    public Color? Background { get; set; }

    public bool DrawsShadows { get; set; } = true;

    /// <summary>Whether glow, vignette and screen filters apply.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize => World.Graphics.ScreenSize;

    public Viewpoint Viewpoint => new(Node.Position, Node.Rotation, FieldOfView, ScreenSize.X / ScreenSize.Y);

    /// <inheritdoc cref="Viewpoint.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.WorldToViewport(point);

    /// <summary>x and y are pixels from the bottom left; z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1f);

    public Vector3 ViewportToWorld(Vector3 point) => Viewpoint.ViewportToWorld(point);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(ScreenSize, 1f));

    /// <inheritdoc cref="Viewpoint.ViewportRay"/>
    public Ray ViewportRay(Vector2 point) => Viewpoint.ViewportRay(point);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / ScreenSize);

    internal void CatchUp()
    {
        if (Follows is not { IsDestroyed: false } leader)
            return;

        Node.SetPose(leader.Node.Position, leader.Node.Rotation);
        FieldOfView = leader.FieldOfView;
    }

    protected override void OnEnabled() => World.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => World.Graphics.Cameras.Remove(this);
}
