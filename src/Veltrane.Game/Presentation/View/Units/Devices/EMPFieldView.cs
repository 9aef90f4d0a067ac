/*
 * The field plays its lightning from its first step and destroys itself after its lifetime. Each
 * living unit that touches the trigger starts its own random delay, and is reported through the
 * event when that delay ends, if it is still alive.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Presentation.View.Units.Devices;

/// <summary>A patch of lightning that, while it lasts, reports each living unit a moment after it enters.</summary>
public sealed class EMPFieldView : Component
{
    private readonly ParticleSystem _lightningVFX;
    private readonly HashSet<IUnitView> _processingUnits = [];

    public EMPFieldView(Collider trigger, ParticleSystem lightning)
    {
        _lightningVFX = lightning;
        trigger.OnTouched += OnTouched;
    }

    public event Action<IUnitView>? OnUnitEntered;

    public float MinStunDelay { get; set; } = 1f;

    public float MaxStunDelay { get; set; } = 3f;

    /// <summary>Read in the field's first step.</summary>
    public float Lifetime { get; set; } = 8f;

    protected override void OnFirstStep()
    {
        _lightningVFX.Play();
        Node.DestroyAfter(Lifetime);
    }

    private void OnTouched(Collider other)
    {
        // Add refuses a unit whose delay is still running, so a unit with several colliders is not
        // reported once for each of them.
        if (other.Node.GetInParents<IUnitView>() is { IsAlive: true } view && _processingUnits.Add(view))
            ApplyDelayedStun(view).Forget();
    }

    private async Task ApplyDelayedStun(IUnitView view)
    {
        await Wait.Seconds(World.Random.Range(MinStunDelay, MaxStunDelay), DestroyToken);
        _processingUnits.Remove(view);
        // The unit may have died during the wait, so its state is checked again.
        if (view is { IsDestroyed: false, IsAlive: true })
            OnUnitEntered?.Invoke(view);
    }
}
