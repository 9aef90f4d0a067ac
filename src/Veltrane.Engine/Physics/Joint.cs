namespace Veltrane.Engine.Physics;

/// <summary>
/// Pins a body, at its node's origin, to a parent body while both are dynamic. Model the limbs at rest with no rotation of
/// their own: the limits are measured from there.
/// </summary>
public sealed class Joint(RigidBody parent, JointLimits limits)
{
    // The share of their relative spin that the two lose each second; flesh is not a bearing.
    private const float Damping = 8f;

    private Vector3 _anchor;

    public RigidBody Parent => parent;

    internal void Fasten(Node node) => _anchor = parent.Node.Rotation.Inverted * (node.Position - parent.Node.Position);

    internal void Solve(RigidBody limb, float delta)
    {
        if (!parent.IsSimulated)
            return;

        var drag = (parent.AngularVelocity - limb.AngularVelocity) * Damping * delta * delta;
        var correction = Excess(limb) + drag;
        var share = limb.InverseInertia / (limb.InverseInertia + parent.InverseInertia);
        limb.Turn(correction * share);
        parent.Turn(correction * (share - 1f));

        var (arm, parentArm) = (limb.ArmTo(Vector3.Zero), parent.ArmTo(_anchor));
        var gap = parent.Center + parentArm - limb.Center - arm;
        var push = gap / (limb.Compliance(arm, gap.Normalized) + parent.Compliance(parentArm, gap.Normalized));
        limb.Push(push, arm);
        parent.Push(-push, parentArm);
    }

    // The world turn that takes the limb back inside its limits.
    private Vector3 Excess(RigidBody limb)
    {
        var bend = parent.Rotation.Inverted * limb.Rotation;
        var axis = new Vector3(bend.X, bend.Y, bend.Z) * MathF.CopySign(1f, bend.W);
        var angles = axis.Normalized * 2f * MathF.Atan2(axis.Length(), MathF.Abs(bend.W));
        var allowed = Vector3.Clamp(angles, limits.Min * Scalar.DegToRad, limits.Max * Scalar.DegToRad);
        if (allowed == angles)
            return Vector3.Zero;

        var back = Quaternion.AngleAxis(allowed.Length() * Scalar.RadToDeg, allowed) * bend.Inverted;
        return parent.Rotation * (new Vector3(back.X, back.Y, back.Z) * MathF.CopySign(2f, back.W));
    }
}
