/*
 * Banks the jet's model in turns and plays its fall. Dead makes it intangible and lets it plunge;
 * the death effects burn until the explosion is over, and PlayExplosionEffect hides the body.
 * OnEnabled undoes both, so the jet can be used again.
 */
using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>The support jet: it banks into its turns, and falls burning when it is shot down.</summary>
public sealed class FighterJetUnitView(UnitRig rig) : UnitView(rig)
{
    private const float BankingAmount = 40f;

    /// <summary>The node that banks.</summary>
    public required Node Model { get; init; }

    public required ParticleSystem Explosion { get; init; }

    public required ParticleSystem Fire { get; init; }

    public required ParticleSystem Smoke { get; init; }

    /// <param name="yawAngle">The degrees it has yet to turn, positive to the right.</param>
    public void UpdateBanking(float yawAngle, float dt)
    {
        // Each degree left to turn banks the model by 0.7 the other way: 30 gives -21, while 90
        // would give -63 and is held at -40.
        var bank = Math.Clamp(yawAngle * -0.7f, -BankingAmount, BankingAmount);
        // Closes a part of the gap each frame, about 6 percent at a dt of 0.02, so the bank eases
        // in.
        Model.LocalRotation = Quaternion.SlerpClamped(Model.LocalRotation, Quaternion.Euler(0f, 0f, bank), dt * 3f);
    }

    public override void OnLowHealth() => ShowLowHealthSmoke(Smoke);

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        SetSolid(false);
        Plunge(impulse: 8f, scatter: 6f, spin: 3f);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rig.Body.Node.Active = true;
        SetSolid(true);
    }

    protected override void HandleVFXOnDeath() => BurnAsync().Forget();

    protected override Task PlayExplosionEffect()
    {
        Rig.Body.Node.Active = false;
        return Task.CompletedTask;
    }

    private void SetSolid(bool isSolid) => Rig.Collider.Enabled = Rig.Body.DetectCollisions = isSolid;

    private async Task BurnAsync()
    {
        Smoke.Stop();
        Fire.Play();
        // The fire burns on until the explosion has run its course.
        await Explode(Explosion, Position);
        Explosion.Stop();
        Fire.Stop();
    }
}
