using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private EasedPose? _pose;

    /// <summary>Where the node is drawn, which trails its true place under an <see cref="EasedPose"/>.</summary>
    public Matrix4x4 DrawnMatrix => _pose is { IsEasing: true } ? Node.LocalToWorld * _pose.Lag : Node.LocalToWorld;

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Adds what this looks like now to a frame. Never changes the game's state.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        _pose = Node.GetInParents<EasedPose>();
        World.Graphics.Renderers.Add(this);
    }

    protected override void OnDisabled() => World.Graphics.Renderers.Remove(this);
}
