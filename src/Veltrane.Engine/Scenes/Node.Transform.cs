namespace Veltrane.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _transformVersion;
    private bool _isTransformStale = true;

    /// <summary>The first move since the world pose was last read. For bookkeeping only: the tree is being walked.</summary>
    internal event Action? OnMoved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of its own and its ancestors' scales; exact unless an uneven scale is rotated.</summary>
    public Vector3 Scale => Refreshed()._scale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._localToWorld;

    /// <summary>Differs from its last reading whenever the node or an ancestor has been moved in between.</summary>
    public int TransformVersion => Refreshed()._transformVersion;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    /// <summary>Turns to face a point; a point at the node's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = (target - Position).Normalized;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction, up);
    }

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.AngleAxis(degrees, localAxis));

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        var offset = LocalRotation.Inverted * ((Parent?.ToLocalPoint(worldPoint) ?? worldPoint) - LocalPosition);
        return Vector3.ConditionalSelect(Vector3.IsZero(LocalScale), Vector3.Zero, offset / LocalScale);
    }

    // Everything below a stale node is stale already, so moving a node twice costs nothing more.
    private void InvalidateTransform()
    {
        if (_isTransformStale)
            return;

        _isTransformStale = true;
        OnMoved?.Invoke();
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    private Node Refreshed()
    {
        if (_isTransformStale)
            RefreshTransform();
        return this;
    }

    private void RefreshTransform()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        (_localToWorld, _rotation, _scale) = Parent?.Refreshed() is { } parent
            ? (local * parent._localToWorld, parent._rotation * LocalRotation, parent._scale * LocalScale)
            : (local, LocalRotation, LocalScale);
        _transformVersion++;
        _isTransformStale = false;
    }
}
