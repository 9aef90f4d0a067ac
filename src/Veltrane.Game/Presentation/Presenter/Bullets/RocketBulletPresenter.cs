/*
 * Computes the projectile's place from the time flown: a straight line plus a circle around it.
 * Launch fixes the start, the velocity and the two wobble axes, and Step evaluates them. A
 * player's shot is stepped by the base class, any other by the tick at its configured interval.
 * Neither ends by itself, so the flight lasts until the view reports a collision.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>Flies a rocket or shell in a spiral about a straight line, on past its target until it hits something.</summary>
public sealed class RocketBulletPresenter : BaseBulletPresenter
{
    private readonly FlightTick _unitTick;
    private Vector3 _start;
    private Vector3 _velocity;
    private Vector3 _wobbleRight;
    private Vector3 _wobbleUp;
    private float _wobbleFrequency;
    private float _elapsed;

    public RocketBulletPresenter(
        IBulletView view, BulletMessageBus messageBus, PerformanceTickConfig ticks, GameplayScheduler scheduler)
        : base(view, messageBus) => _unitTick = new(scheduler, ticks.RocketMovementTickInterval, Step);

    public override void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet)
    {
        if (isPlayerBullet)
            SoundManager.Play(SoundEvents.SfxHydra70, startPosition);
        PrepareForMove(startPosition);

        var way = targetPosition - startPosition;
        var direction = way.Normalized;
        var right = Vector3.Cross(Vector3.Up, direction).Normalized;
        // A vertical shot is parallel to up, so the cross product is zero and a fixed sideways
        // axis has to stand in.
        if (right == Vector3.Zero)
            right = Vector3.Right;

        (_start, _elapsed, _wobbleFrequency) = (startPosition, 0f, config.WobbleFrequency);
        // For the player speed is the time to the target: 100 in 2 gives 50 a second. Otherwise it
        // is the velocity's length.
        _velocity = isPlayerBullet ? way / speed : direction * speed;
        _wobbleRight = right * config.WobbleAmount;
        _wobbleUp = Vector3.Cross(direction, right).Normalized * config.WobbleAmount;
        TurnAlong(direction);
        IgniteEngine();

        if (isPlayerBullet)
            StartStepping();
        else
            _unitTick.Start();
    }

    protected override void Step(float delta)
    {
        if (View.IsReflected)
            return;

        _elapsed += delta;
        var (sin, cos) = MathF.SinCos(_elapsed * _wobbleFrequency);
        // Worked out from the start each time, so uneven deltas add no drift; at time zero the
        // cosine puts it one wobble amount to the right of the line.
        View.Node.Position = _start + _velocity * _elapsed + _wobbleRight * cos + _wobbleUp * sin;
    }

    protected override void OnBulletPooled() => _unitTick.Stop();
}
