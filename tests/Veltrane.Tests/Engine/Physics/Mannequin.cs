/*
 * Builds a figure for the physics tests from rigid bodies joined in a tree of nodes. The
 * constructor works from the torso outwards, as Bone needs the parent body for the joint. Bones
 * keeps the order of creation, and tests pick parts by index: 0 is the torso, 1 the head, 3 a
 * lower arm, 9 the last shin.
 */
using Veltrane.Engine.Physics;

namespace Veltrane.Tests.Engine.Physics;

/// <summary>A standing figure of ten jointed parts.</summary>
internal sealed class Mannequin : Node
{
    public Mannequin()
    {
        var torso = Bone(null, new(0f, 0.95f, 0f), Shape.Box(Vector3.Up * 0.28f, new(0.42f, 0.56f, 0.26f)), 50f, default);
        Bone(torso, new(0f, 0.58f, 0f), Shape.Sphere(Vector3.Up * 0.14f, 0.14f), 8f, JointLimits.Neck);
        foreach (var side in (float[])[-1f, 1f])
        {
            var arm = Bone(torso, new(side * 0.28f, 0.5f, 0f), Limb(0.3f, 0.06f), 5f, JointLimits.Shoulder);
            Bone(arm, Vector3.Down * 0.3f, Limb(0.3f, 0.05f), 4f, JointLimits.Elbow);
            var thigh = Bone(torso, new(side * 0.11f, 0f, 0f), Limb(0.45f, 0.09f), 13f, JointLimits.Hip);
            // The soles meet the ground: 0.95 - 0.45 - 0.42 leaves 0.08, the radius of the shin.
            Bone(thigh, Vector3.Down * 0.45f, Limb(0.42f, 0.08f), 9f, JointLimits.Knee);
        }
    }

    public List<RigidBody> Bones { get; } = [];

    /// <summary>
    /// Hangs down from the node's origin, so a limb turns about its upper end.
    /// </summary>
    private static Shape Limb(float length, float radius) => Shape.Capsule(Vector3.Zero, Vector3.Down * length, radius);

    private RigidBody Bone(RigidBody? parent, Vector3 position, Shape hull, float mass, JointLimits limits)
    {
        var joint = parent is null ? null : new Joint(parent, limits);
        // Kinematic at first, so the figure stands until a test lets its bones go.
        var bone = new RigidBody { IsKinematic = true, Mass = mass, Hull = hull, Joint = joint };
        (parent?.Node ?? this).Add(new Node { bone });
        bone.Node.LocalPosition = position;
        Bones.Add(bone);
        return bone;
    }
}
