using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Units;

public abstract partial class UnitView
{
    private const float DisableUITime = 0.3f;

    private static readonly Color Soot = new(0.56f, 0.5f, 0.46f);

    private bool _isDisposing;

    /// <summary>The whole seconds from the start of its death to its final explosion.</summary>
    public int TimeToDeath { get; init; } = 2;

    public abstract void Dead(Vector3 hitPoint, float force, Vector3 direction);

    /// <summary>Starts the unit's death, once. The view destroys itself at its end.</summary>
    public void Dispose()
    {
        if (_isDisposing || IsDestroyed)
            return;

        _isDisposing = true;
        DieAsync().Forget();
    }

    /// <summary>Hands the body over to physics, or takes it back.</summary>
    protected virtual void SetRagdollState(bool active) => SetLoose(Rig.Body, active);

    protected virtual void OnDisposeStart()
    {
        _empCts?.Cancel();
        Rig.Agent?.Enabled = false;
    }

    protected virtual void HandleVFXOnDeath()
    {
    }

    protected virtual Task PlayExplosionEffect() => Task.CompletedTask;

    /// <summary>Removes whatever was thrown clear of the unit's node.</summary>
    protected virtual void HandlePhysicsCleanup()
    {
    }

    protected static void SetLoose(RigidBody body, bool isLoose) => (body.IsKinematic, body.UseGravity) = (!isLoose, isLoose);

    /// <summary>Throws a body upwards, a little askew, and spins it.</summary>
    protected static void Toss(RigidBody body, float impulse, float scatter, float spin)
    {
        body.AddImpulse((Vector3.Up + World.Random.InsideUnitSphere() * scatter) * impulse);
        body.AddAngularImpulse(World.Random.InsideUnitSphere() * spin);
    }

    /// <summary>Knocks an aircraft out of the sky.</summary>
    protected void Plunge(float impulse, float scatter, float spin)
    {
        IsAlive = false;
        SetRagdollState(true);
        Scorch();
        Rig.Body.AddImpulse(Vector3.Down * impulse + World.Random.InsideUnitSphere() * scatter);
        Rig.Body.AngularVelocity = World.Random.InsideUnitSphere() * spin;
    }

    /// <summary>Blackens the wreck, so that nobody takes it for a target.</summary>
    protected void Scorch()
    {
        foreach (var piece in Node.GetAllInChildren<MeshRenderer>())
            piece.Tint = Soot;
    }

    /// <summary>Plays an effect at a point; awaiting the result waits for its end.</summary>
    protected Wait Explode(ParticleSystem effect, Vector3 position)
    {
        effect.Node.Position = position;
        effect.Play();
        return Wait.Seconds(effect.Duration, DestroyToken);
    }

    /// <summary>The end of a small unit: it vanishes in its explosion.</summary>
    protected async Task BlowUpAsync(Node model, ParticleSystem effect)
    {
        model.Active = false;
        await Explode(effect, Position);
        Dispose();
    }

    private async Task DieAsync()
    {
        IsAlive = false;
        OnDisposeStart();
        _ = Rig.Markers.FadeTo(0f, DisableUITime);
        HandleVFXOnDeath();
        await Wait.Seconds(TimeToDeath, DestroyToken);
        await PlayExplosionEffect();
        HandlePhysicsCleanup();
        Node.Destroy();
    }
}
