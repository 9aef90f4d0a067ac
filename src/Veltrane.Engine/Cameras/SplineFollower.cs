namespace Veltrane.Engine.Cameras;

/// <summary>Carries its node along a spline at an even speed while it is enabled.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>The path, in world space.</summary>
    public Spline? Spline { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether the node also turns to face along the path.</summary>
    public bool AppliesRotation { get; set; } = true;

    /// <summary>How far along the path the node is, in metres.</summary>
    public float Distance { get; private set; }

    /// <summary>Places the node at a share of the path's length at once, even while disabled.</summary>
    public void Restart(float share = 0f)
    {
        if (Spline is { } path)
            MoveTo(path, share * path.Length);
    }

    protected override void Update()
    {
        if (Spline is { } path)
            MoveTo(path, Distance + Speed * Time.Delta);
    }

    private void MoveTo(Spline path, float distance)
    {
        Distance = path.IsClosed ? Scalar.Repeat(distance, path.Length) : Math.Clamp(distance, 0f, path.Length);
        Node.Position = path.PointAt(Distance);
        if (AppliesRotation)
            Node.Rotation = Quaternion.LookRotation(path.DirectionAt(Distance));
    }
}
