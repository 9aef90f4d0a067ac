/*
 * Moves the rocket along one cubic curve on a timed tick instead of by physics. Launch builds the
 * curve, resets the clock and starts the tick; Fly then turns elapsed time into a place on the
 * curve and sets off the ground explosion at its end. The tick stops when the rocket is reflected
 * or pooled.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>Lobs an artillery rocket straight up out of its launcher and down onto the target point, where it explodes.</summary>
public sealed class MLRSRocketBulletPresenter : BaseBulletPresenter
{
    private const float DefaultArcHeight = 25f;
    private const float DefaultLaunchForwardDistance = 3f;
    /// <summary>
    /// The speed given to Launch serves as the flight time, and this floor keeps Fly from dividing
    /// by zero.
    /// </summary>
    private const float ShortestFlight = 0.1f;

    private readonly FlightTick _tick;
    private Bezier _arc;
    private float _duration;
    private float _elapsed;

    public MLRSRocketBulletPresenter(
        IBulletView view, BulletMessageBus messageBus, PerformanceTickConfig ticks, GameplayScheduler scheduler)
        : base(view, messageBus) => _tick = new(scheduler, ticks.MlrsRocketMovementTickInterval, Fly);

    public override void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet)
    {
        var (arcHeight, climb) = config is IUnitConfig unit
            ? (unit.MlrsArcHeight, unit.MlrsLaunchForwardDistance)
            : (DefaultArcHeight, DefaultLaunchForwardDistance);
        // A control point that pulls the curve up, not a point on it: with both ends at height 0,
        // an arc height of 25 and a climb of 3, the rocket is at 0.375 * 3 + 0.375 * 25 = 10.5
        // halfway through.
        var peak = (startPosition + targetPosition) / 2f + Vector3.Up * arcHeight;
        _arc = new(startPosition, startPosition + Vector3.Up * climb, peak, targetPosition);
        (_duration, _elapsed) = (MathF.Max(speed, ShortestFlight), 0f);

        PrepareForMove(startPosition);
        View.Rigidbody.IsKinematic = true;
        TurnAlong(_arc.TangentAt(0f));
        IgniteEngine();
        _tick.Start();
    }

    protected override void OnBulletPooled() => _tick.Stop();

    private void Fly(float delta)
    {
        if (View.IsReflected)
        {
            _tick.Stop();
            return;
        }

        // The cap makes the last placement exactly the target point.
        _elapsed = MathF.Min(_elapsed + delta, _duration);
        PlaceOn(_arc, _elapsed / _duration);
        if (_elapsed >= _duration)
            View.ForceGroundExplosion();
    }
}
