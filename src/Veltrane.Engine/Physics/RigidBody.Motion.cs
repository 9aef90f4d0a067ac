namespace Veltrane.Engine.Physics;

// Position-based dynamics: a substep moves the body freely, constraints correct its pose, and its velocity is read back.
public sealed partial class RigidBody
{
    private const float SecondsToSleep = 0.5f;
    private const float StillSpeed = 0.15f;
    private const float StillSpin = 0.6f;

    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private Vector3 _centerOffset;
    private Vector3 _nudge;
    private Vector3 _twist;
    private float _stillTime;
    private int _writtenVersion;

    internal bool IsSimulated { get; private set; }

    /// <summary>The centre of mass in the world.</summary>
    internal Vector3 Center { get; private set; }

    internal Quaternion Rotation { get; private set; }

    /// <summary>The hull at the size the node's scale gives it.</summary>
    internal Shape ScaledHull { get; private set; }

    internal float InverseInertia { get; private set; }

    /// <summary>Takes the node's pose if something else has moved it.</summary>
    internal void ReadPose()
    {
        if (Node.TransformVersion == _writtenVersion)
            return;

        ScaledHull = PlaceHull();
        (Center, Rotation) = (ScaledHull.Center, Node.Rotation);
        _centerOffset = Rotation.Inverted * (Center - Node.Position);
        InverseInertia = 1f / InertiaOf(ScaledHull);
        Wake();
    }

    internal void WritePose()
    {
        // A sleeper's node is still carried off by a falling parent.
        if (!IsAsleep || Node.TransformVersion != _writtenVersion)
            Node.SetPose(Center - Rotation * _centerOffset, Rotation);

        _writtenVersion = Node.TransformVersion;
    }

    /// <summary>From the centre of mass to a point given in the node's unscaled space.</summary>
    internal Vector3 ArmTo(Vector3 point) => Rotation * (point - _centerOffset);

    internal void Advance(float delta)
    {
        _velocity = (UseGravity ? _velocity + Gravity * delta : _velocity) / (1f + LinearDamping * delta);
        _spin /= 1f + AngularDamping * delta;
        Center += _velocity * delta;
        Rotation = Turned(Rotation, _spin * delta);
    }

    /// <summary>How far the point at the end of an arm has gone in this substep.</summary>
    internal Vector3 Travel(Vector3 arm, float delta) => _velocity * delta + _nudge + Vector3.Cross(_spin * delta + _twist, arm);

    /// <summary>How far a unit push along a direction moves the point at the end of an arm.</summary>
    internal float Compliance(Vector3 arm, Vector3 direction) =>
        1f / Mass + InverseInertia * Vector3.Cross(arm, direction).LengthSquared();

    internal void Push(Vector3 push, Vector3 arm)
    {
        Center += push / Mass;
        _nudge += push / Mass;
        Turn(Vector3.Cross(arm, push) * InverseInertia);
    }

    internal void Turn(Vector3 radians)
    {
        Rotation = Turned(Rotation, radians);
        _twist += radians;
    }

    /// <summary>Turns the corrections of a substep into velocity.</summary>
    internal void Absorb(float delta)
    {
        _velocity += _nudge / delta;
        _spin = (_spin + _twist / delta).ClampLength(2f * FastestSpin);
        (_nudge, _twist) = (Vector3.Zero, Vector3.Zero);
    }

    internal void Tire(float delta)
    {
        if (Hull is null || _velocity.Length() > StillSpeed || _spin.Length() > StillSpin)
            Wake();
        else if (Joint is null)
            _stillTime += delta;
    }

    private static Quaternion Turned(Quaternion rotation, Vector3 radians) =>
        Quaternion.Normalize(new Quaternion(radians / 2f, 1f) * rotation);
}
