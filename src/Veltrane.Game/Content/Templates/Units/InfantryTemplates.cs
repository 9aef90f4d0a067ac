/*
 * Assembles a soldier that can walk as one unit and later fall apart as a ragdoll. Soldier rigs
 * the model with a capsule and a kinematic body on the root, while Skeleton gives eight parts of
 * the model bodies of their own, linked by joints. These start kinematic too, so they take no part
 * in the physics until something lets them loose.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Ground;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>The soldiers.</summary>
internal static class InfantryTemplates
{
    public static InfantryUnitView Soldier(Livery livery, bool carriesLauncher)
    {
        var model = new SoldierModel(livery, carriesLauncher);

        // The soldier's own node comes loose with the ragdoll; the hull keeps it from falling through the ground.
        var body = new RigidBody { IsKinematic = true, Hull = Shape.Box(Vector3.Up * 0.25f, new(0.5f)) };
        // Collected before the muzzle flash is hung on the model, so the list covers the soldier
        // as built.
        var renderers = model.GetAllInChildren<Renderer>();
        // Passing the body stops Rig from adding its default one to the model's body part, where
        // Skeleton puts the torso's.
        var rig = model.Rig(livery, CapsuleCollider.Standing(0.6f, 2.8f), body);
        // Rig only records a body that it is given and does not attach it, so it is added to the
        // root here.
        rig.Root.Add(body);
        return new(rig with
        {
            Agent = rig.Root.Add(new NavAgent { Acceleration = 20f, TurnSpeed = 480f }),
            MuzzleFlash = model.Muzzle.Emit(Gunfire.MuzzleFlash(), scale: carriesLauncher ? 1.3f : 0.7f),
        })
        {
            TimeToDeath = 4,
            Animator = rig.Root.Add(new SoldierAnimator(model)),
            Bones = Skeleton(model),
            Renderers = renderers,
        };
    }

    private static RigidBody[] Skeleton(SoldierModel model)
    {
        // The torso comes first because the head, arms and legs are jointed to it, and the shins
        // in turn to the legs. The masses add up to 130, of which the torso has 60.
        var torso = model.Body.Loosen(60f);
        var leftLeg = model.LeftLeg.Loosen(15f, joint: new(torso, JointLimits.Hip));
        var rightLeg = model.RightLeg.Loosen(15f, joint: new(torso, JointLimits.Hip));
        return
        [
            torso,
            model.Head.Loosen(10f, joint: new(torso, JointLimits.Neck)),
            model.LeftArm.Loosen(10f, joint: new(torso, JointLimits.Shoulder)),
            model.RightArm.Loosen(10f, joint: new(torso, JointLimits.Shoulder)),
            leftLeg,
            rightLeg,
            model.LeftShin.Loosen(10f, joint: new(leftLeg, JointLimits.Knee)),
            model.RightShin.Loosen(10f, joint: new(rightLeg, JointLimits.Knee)),
        ];
    }
}
