/*
 * The soldier's renderers and markers stay off until it moves, shoots or takes damage. While it
 * lives the animator poses it; death switches the animator and main collider off and frees the
 * bones, and the killing force then decides how the body is thrown.
 */
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>A soldier: unseen until it first does something, animated while it lives, a ragdoll afterwards.</summary>
public sealed class InfantryUnitView(UnitRig rig) : UnitView(rig)
{
    /// <summary>
    /// From this force upwards a hit tosses the whole body by its torso instead of pushing the bone
    /// that was struck.
    /// </summary>
    private const float BlastForce = 1000f;

    private bool _spawnVisible;

    public required SoldierAnimator Animator { get; init; }

    /// <summary>The torso first.</summary>
    public required IReadOnlyList<RigidBody> Bones { get; init; }

    public required IReadOnlyList<Renderer> Renderers { get; init; }

    public override void SetMoveState(bool isMoving)
    {
        if (isMoving)
            Appear();

        base.SetMoveState(isMoving);
        // A soldier that is not moving is shown shooting.
        Animator.IsShooting = !isMoving;
    }

    public override void ShowShot()
    {
        Appear();
        base.ShowShot();
    }

    public override void Damage(int damage, bool isRedTarget, bool isPlayerDamage)
    {
        Appear();
        base.Damage(damage, isRedTarget, isPlayerDamage);
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        // The bones must be loose before any impulse reaches them.
        SetRagdollState(true);
        if (force >= BlastForce)
        {
            Toss(Bones[0], force, scatter: 0.25f, spin: 1.5f);
            return;
        }

        var struck = Bones.MinBy(bone => Vector3.Distance(bone.Node.Position, hitPoint))!;
        // The push is tilted slightly upwards: a level hit with a force of 500 gives 500 along its
        // direction and 100 up.
        struck.AddImpulse((direction.Normalized + Vector3.Up * 0.2f) * force, hitPoint);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetVisible(false);
    }

    protected override void SetRagdollState(bool active)
    {
        base.SetRagdollState(active);
        Rig.Collider.Enabled = Animator.Enabled = !active;
        foreach (var bone in Bones)
            SetLoose(bone, active);
    }

    protected override void OnDisposeStart()
    {
        base.OnDisposeStart();
        // Disposal can start without a call to Dead, so the animation is stopped here too.
        Animator.Enabled = false;
    }

    private void Appear()
    {
        if (!_spawnVisible)
            SetVisible(true);
    }

    private void SetVisible(bool isVisible)
    {
        _spawnVisible = isVisible;
        // Markers come into focus only once the game time reaches ReadyTime, so the largest value
        // keeps an unseen soldier from being given away.
        Rig.Markers.ReadyTime = isVisible ? Time.Now : float.MaxValue;
        foreach (var renderer in Renderers)
            renderer.Enabled = isVisible;
    }
}
