using Veltrane.Scripts.App.Service.Gameplay;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>A callback in the scheduler's movement group that runs at most once an interval, with all the time since.</summary>
public sealed class FlightTick
{
    private readonly GameplayScheduler _scheduler;
    private readonly string _tag;
    private readonly float _interval;
    private readonly Action<float> _step;
    private readonly Action<float> _gate;
    private IDisposable? _handle;
    private float _timer;

    public FlightTick(GameplayScheduler scheduler, float interval, Action<float> step, string tag = "Bullet/RbVel") =>
        (_scheduler, _interval, _step, _tag, _gate) = (scheduler, interval, step, tag, Gate);

    /// <summary>The first call always passes, a whole interval ahead.</summary>
    public void Start()
    {
        Stop();
        _timer = _interval;
        _handle = _scheduler.Register(GameplayTickGroup.Movement, _gate, _tag);
    }

    public void Stop()
    {
        _handle?.Dispose();
        _handle = null;
    }

    private void Gate(float delta)
    {
        _timer += delta;
        if (_timer < _interval)
            return;

        (delta, _timer) = (_timer, 0f);
        _step(delta);
    }
}
