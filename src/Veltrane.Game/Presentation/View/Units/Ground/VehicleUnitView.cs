/*
 * The class ties a vehicle's effects to the stages of its life: energy while stunned, fire at low
 * health, a boom as death begins and a second explosion at the end. Dead throws the wreck; the
 * inherited death sequence calls the effect overrides in turn.
 */
namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>A ground vehicle: it burns at low health, is thrown up when killed, and then explodes again.</summary>
public class VehicleUnitView(UnitRig rig, VehicleEffects effects) : UnitView(rig)
{
    private const float DeathImpulse = 1200f;

    /// <summary>The greatest angular impulse given to the wreck.</summary>
    public float Torque { get; init; } = 1.5f;

    public override void Damage(int damage, bool isRedTarget, bool isPlayerDamage) =>
        base.Damage(IsStunned ? Scalar.RoundToInt(damage * EmpDamageMultiplier) : damage, isRedTarget, isPlayerDamage);

    public override void OnLowHealth()
    {
        ShowLowHealthSmoke(effects.Smoke);
        effects.Fire.Play();
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        // The body must leave kinematic mode before Toss can move it. The hit's own force and
        // direction are not used.
        SetRagdollState(true);
        effects.Smoke.Stop();
        Scorch();
        Toss(Rig.Body, DeathImpulse, scatter: 0.25f, Torque);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Undoes the hiding done by PlayExplosionEffect, should the view be enabled again.
        Rig.Body.Node.Active = true;
    }

    protected override void OnEmpStunStart() => effects.Energy.Play();

    protected override void OnEmpStunEnd() => effects.Energy.Stop();

    protected override void HandleVFXOnDeath() => effects.Boom.Play();

    protected override async Task PlayExplosionEffect()
    {
        Rig.Body.Node.Active = false;
        await Explode(effects.SecondaryExplosion, Rig.Body.Node.Position);
    }
}
