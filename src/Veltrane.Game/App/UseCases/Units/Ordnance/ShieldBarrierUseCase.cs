/*
 * Gives the view its radius and reflected damage, then adds up time on the Slow tick group until
 * the model's ShieldDuration is reached. Expiry, the model's death and an outside caller all end
 * it through Dispose, which drops the death handler and the tick before it starts the view's fade.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Scripts.App.UseCases.Units.Ordnance;

/// <summary>Raises the shield and lowers it when its time is up. The view turns the bullets.</summary>
public sealed class ShieldBarrierUseCase : IDisposable
{
    private const float FadeOutDuration = 1.5f;

    private readonly ShieldBarrierView _view;
    private readonly UnitModel _model;
    private readonly Battlefield _field;
    private readonly IDisposable _tickHandle;
    private float _elapsed;
    private Countdown _nextCheck;

    public ShieldBarrierUseCase(ShieldBarrierView view, UnitModel model, Battlefield field)
    {
        (_view, _model, _field) = (view, model, field);
        view.Setup(model.ShieldRadius, model.ReflectedDamagePercent);
        _tickHandle = field.Scheduler.Register(GameplayTickGroup.Slow, OnUpdate);
        model.OnDeath += Dispose;
    }

    public void Dispose()
    {
        _model.OnDeath -= Dispose;
        _tickHandle.Dispose();
        _view.FadeOut(FadeOutDuration);
    }

    private void OnUpdate(float delta)
    {
        if (!_view.IsLiving())
            return;

        _elapsed += delta;
        // RunsOut stands first so that it gets each delta that reaches this line; behind the time
        // test it would get none until ShieldDuration had passed.
        if (_nextCheck.RunsOut(delta, _field.Ticks.ShieldLifetimeCheckInterval) && _elapsed >= _model.ShieldDuration)
            Dispose();
    }
}
