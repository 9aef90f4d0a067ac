/*
 * Runs the life of a projectile's flight: a subclass's Launch calls PrepareForMove, then moves the
 * node either through StartStepping and Step or with a tick of its own. The view's OnStep event
 * drives the stepping, and its OnCollision event ends the flight in PoolBullet. There the base
 * stops its stepping, lets the subclass stop its own movers in OnBulletPooled, and then announces
 * the presenter on the bus.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>What all flights share: showing the projectile at its start, and handing it back when it has hit.</summary>
public abstract class BaseBulletPresenter : IBulletPresenter
{
    protected const float EngineFlareUpDuration = 0.15f;

    private const float MinDirectionSqrMagnitude = 0.0001f;

    private readonly BulletMessageBus _messageBus;
    private bool _isFlying;
    /// <summary>
    /// The step count of the last Step call, or null while stepping is off.
    /// </summary>
    private long? _lastStep;

    protected BaseBulletPresenter(IBulletView view, BulletMessageBus messageBus)
    {
        (View, _messageBus) = (view, messageBus);
        view.OnCollision += PoolBullet;
        view.OnStep += StepOnce;
    }

    protected IBulletView View { get; }

    public void SetupShot(
        float damage, float distance, float impulseForce, bool targetIsRedTeam, bool isPlayerBullet, WeaponType weaponType) =>
        View.Initialize(damage, distance, impulseForce, targetIsRedTeam, isPlayerBullet, weaponType);

    public abstract void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet);

    protected void PrepareForMove(Vector3 startPosition)
    {
        _isFlying = true;
        View.SetPosition(startPosition);
        View.Enable();
    }

    /// <summary>Calls <see cref="Step"/> now and in every later step, until the flight ends or a shield turns it.</summary>
    protected void StartStepping()
    {
        // Recorded before Step runs, so that a Step which calls StopStepping leaves null behind.
        _lastStep = Time.StepCount;
        Step(Time.Delta);
    }

    protected void StopStepping() => _lastStep = null;

    protected void IgniteEngine()
    {
        View.LensFlare?.Enabled = true;
        View.FlareUpEngine(EngineFlareUpDuration);
    }

    protected void PlaceOn(in Bezier curve, float t)
    {
        View.Node.Position = curve.PointAt(t);
        TurnAlong(curve.TangentAt(t));
    }

    protected void TurnAlong(Vector3 direction)
    {
        if (direction.LengthSquared() > MinDirectionSqrMagnitude)
            View.Node.Rotation = Quaternion.LookRotation(direction);
    }

    protected virtual void Step(float delta)
    {
    }

    /// <summary>Stops whatever the kind of flight has running.</summary>
    protected virtual void OnBulletPooled()
    {
    }

    private void StepOnce()
    {
        // A comparison with null is false, and an OnStep in the same step as the launch is passed
        // over, so Step isn't run twice.
        if (_lastStep < Time.StepCount)
            StartStepping();
    }

    private void PoolBullet()
    {
        // Further collisions of a finished flight end here, so each flight is published once.
        if (!_isFlying)
            return;

        _isFlying = false;
        StopStepping();
        OnBulletPooled();
        View.Disable();
        // Comes last, since a receiver may launch the presenter again at once.
        _messageBus.Publish(new BulletPoolDto(this));
    }
}
