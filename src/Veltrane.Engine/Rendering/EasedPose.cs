namespace Veltrane.Engine.Rendering;

/// <summary>
/// Makes a node that is moved only every few steps look as if it moved in all of them: the renderers under it glide to
/// each new pose over as many steps as the move was waited for. The node itself is never touched.
/// </summary>
public sealed class EasedPose : Component
{
    private const int LongestGlide = 8;

    private Glide<Vector3> _position;
    private Glide<Quaternion> _rotation;
    private bool _isPlaced;

    /// <summary>A move longer than this is a jump, and is not eased.</summary>
    public float TeleportDistance { get; init; } = 25f;

    /// <summary>Where the node appears, for markers that must stay on it.</summary>
    public Vector3 DrawnPosition => IsEasing ? _position.Value : Node.Position;

    internal bool IsEasing { get; private set; }

    /// <summary>Takes a point from where it is to where it is drawn.</summary>
    internal Matrix4x4 Lag { get; private set; }

    /// <summary>Draws the node exactly where this step leaves it. Enabling does the same.</summary>
    public void Snap() => _isPlaced = IsEasing = false;

    internal void Advance()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        if (!_isPlaced || Vector3.Distance(position, _position.Target) > TeleportDistance)
            (_position, _rotation, _isPlaced) = (new(position), new(rotation), true);

        _position.Advance(position, Vector3.Lerp);
        _rotation.Advance(rotation, Quaternion.Slerp);
        IsEasing = _position.Value != position || _rotation.Value != rotation;
        if (IsEasing)
        {
            Lag = Matrix4x4.CreateTranslation(-position)
                * Matrix4x4.CreateFromQuaternion(_rotation.Value * rotation.Inverted)
                * Matrix4x4.CreateTranslation(_position.Value);
        }
    }

    protected override void OnEnabled() => World.Graphics.EasedPoses.Add(this);

    protected override void OnDisabled()
    {
        Snap();
        World.Graphics.EasedPoses.Remove(this);
    }

    /// <summary>Position and rotation glide apart, since logic often changes them at different rates.</summary>
    private struct Glide<T>(T start)
        where T : IEquatable<T>
    {
        private int _stepsWaited;
        private int _stepsLeft;

        public T Value { get; private set; } = start;

        public T Target { get; private set; } = start;

        public void Advance(T target, Func<T, T, float, T> blend)
        {
            _stepsWaited = Math.Min(_stepsWaited + 1, LongestGlide);
            if (!target.Equals(Target))
                (Target, _stepsLeft, _stepsWaited) = (target, _stepsWaited, 0);

            Value = _stepsLeft > 1 ? blend(Value, Target, 1f / _stepsLeft--) : Target;
        }
    }
}
