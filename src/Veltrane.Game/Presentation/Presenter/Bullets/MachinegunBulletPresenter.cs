/*
 * Places the round on a cubic curve in each step and gives it to physics once the flight time is
 * used up. Launch derives the curve from the camera's right and the config's shares of the
 * distance, then StartStepping makes the first Step at once. Step slows the round towards the end
 * and stops itself after the hand-over.
 */
using Veltrane.Engine.Effects;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>Flies a gun's round along a curve that bends to the camera's right and comes back onto the target.</summary>
public sealed class MachinegunBulletPresenter : BaseBulletPresenter
{
    private const float TrailStartWidthMultiplier = 1.1f;
    private const float FallbackDuration = 0.01f;
    private const float SlowingPower = 1.3f;

    private readonly CameraView _cameraView;
    private Bezier _curve;
    private float _duration;
    private float _elapsed;

    public MachinegunBulletPresenter(IBulletView view, BulletMessageBus messageBus, CameraView cameraView)
        : base(view, messageBus)
    {
        _cameraView = cameraView;
        view.Node.GetInChildren<Trail>()?.StartWidth *= TrailStartWidthMultiplier;
    }

    public override void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet)
    {
        if (isPlayerBullet)
            SoundManager.Play(SoundEvents.Sfx25mm, startPosition);
        PrepareForMove(startPosition);
        // An earlier flight may have ended with physics on, which would fight the placement along
        // the curve.
        View.Rigidbody.IsKinematic = true;

        var length = Vector3.Distance(startPosition, targetPosition);
        var bend = _cameraView.BaseCamera.Node.Right * config.DeviationAngle;
        // Normalized again after the bend, so that the inner points scale with the distance:
        // shares of 0.3 and 0.7 over 100 lie 30 and 70 along it.
        var way = ((targetPosition - startPosition).Normalized + bend).Normalized * length;
        var (direct, arc) = (way * config.DirectFlightDistance, way * config.ArcFlightDistance);
        _curve = new(startPosition, startPosition + direct, startPosition + arc, targetPosition);

        // For the player speed is the flight time itself; for others it is a velocity, so 200 at
        // 100 takes 2.
        var duration = isPlayerBullet ? speed : length / speed;
        (_duration, _elapsed) = (duration > 0f ? duration : FallbackDuration, 0f);
        PlaceOn(_curve, 0f);
        StartStepping();
    }

    protected override void Step(float delta)
    {
        if (_elapsed < _duration)
        {
            _elapsed = MathF.Min(_elapsed + delta, _duration);
            // Progress runs ahead of time and then slows: at half the time it is 1 - 0.5^1.3,
            // about 0.59.
            PlaceOn(_curve, 1f - MathF.Pow(1f - _elapsed / _duration, SlowingPower));
            return;
        }

        // The target has moved on: the round drops from where it was aimed.
        View.Rigidbody.IsKinematic = false;
        StopStepping();
    }
}
