/*
 * Takes the missile through three stages: a tween drops it in front of the camera and ignites it,
 * FlyArc carries it along a short curve, and Guide steers it by physics towards the laser's
 * target. Each stage starts the next, through BeginArc and the end of FlyArc, while the laser runs
 * from launch until pooling. A hit may come before the last stage, so OnBulletPooled stops all of
 * them.
 */
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Utils;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>Drops the heavy missile in front of the camera, lights it, lofts it, and steers it where the player looks.</summary>
public sealed class MegaRocketBulletPresenter : BaseBulletPresenter
{
    private const float DropHeight = 0.5f;
    private const float DropDuration = 0.4f;
    private const float ArcDuration = 0.6f;
    private const float MaxGuidedSpeed = 300f;
    private const float SpeedChaseRate = 3f;
    private const float TurnRate = 6f;
    private const float LeastTimeLeft = 0.01f;
    private const float LeastDistance = 0.0001f;

    // In the camera's axes: the launch position from the camera, and the arc's points from the launch position.
    private static readonly Vector3 LaunchOffset = new(0.1f, 0.03f, 2f);
    private static readonly Vector3 ArcControl = new(0f, 2f, 2.5f);
    private static readonly Vector3 ArcEnd = new(0f, 1.15f, 4f);

    private readonly Node _camera;
    private readonly GuidanceLaser _laser;
    private readonly FlightTick _arcTick;
    private readonly FlightTick _guidanceTick;
    private Tween? _release;
    private Bezier _arc;
    private float _travelTime;
    private float _elapsed;
    private float _speed;

    public MegaRocketBulletPresenter(
        IBulletView view,
        BulletMessageBus messageBus,
        CameraView cameraView,
        PerformanceTickConfig ticks,
        GameplayScheduler scheduler)
        : base(view, messageBus)
    {
        _camera = cameraView.BaseCamera.Node;
        _laser = new(cameraView.BaseCamera, view.CreateLaserSpot(), ticks, scheduler);
        _arcTick = new(scheduler, ticks.MegaRocketBallisticTickInterval, FlyArc);
        _guidanceTick = new(scheduler, ticks.MegaRocketGuidanceTickInterval, Guide);
    }

    public override void Launch(Vector3 targetPosition, Vector3 startPosition, float speed, ICombat config, bool isPlayerBullet)
    {
        if (isPlayerBullet)
            SoundManager.Play(SoundEvents.SfxHellfire, startPosition);

        // Here speed is the time guidance may last; the drop and the arc aren't counted in it.
        _travelTime = speed;
        var launchPosition = _camera.ToWorldPoint(LaunchOffset);
        // An earlier flight's BeginArc may have left the body hidden.
        ShowBody(true);
        PrepareForMove(launchPosition + _camera.Up * DropHeight);
        View.Node.Rotation = _camera.Rotation;
        View.Rigidbody.IsKinematic = true;
        _laser.Start();

        // BeginArc comes 0.4 + 0.15 = 0.55 seconds after launch with a lens flare, and 0.4 without
        // one.
        _release = Tween.Sequence()
            .Append(View.Node.MoveTo(launchPosition, DropDuration))
            .AppendCallback(IgniteEngine)
            .AppendInterval(View.LensFlare is null ? 0f : EngineFlareUpDuration)
            .OnComplete(BeginArc)
            .Link(View.Node);
    }

    protected override void OnBulletPooled()
    {
        // Without this, a missile pooled during the drop could still reach BeginArc and start its
        // arc tick.
        _release?.Kill();
        _arcTick.Stop();
        _guidanceTick.Stop();
        _laser.Stop();
    }

    /// <summary>Under power only its flame and smoke are seen.</summary>
    private void ShowBody(bool isShown)
    {
        View.Object3D.Active = isShown;
        View.Smoke?.Active = !isShown;
    }

    private void BeginArc()
    {
        ShowBody(false);
        // The pose is read now, not at launch, so the arc follows where the camera has turned
        // since.
        var (start, axes) = (View.Node.Position, _camera.Rotation);
        (_arc, _elapsed) = (Bezier.Quadratic(start, start + axes * ArcControl, start + axes * ArcEnd), 0f);
        _arcTick.Start();
    }

    private void FlyArc(float delta)
    {
        // Placed before the time is added, so the first call is at the start of the curve and t
        // stays below 1.
        PlaceOn(_arc, _elapsed / ArcDuration);
        _elapsed += delta;
        if (_elapsed < ArcDuration)
            return;

        // The tangent is per unit of t, so dividing its length by the duration gives the speed
        // that guidance starts from: about 3.45 / 0.6 = 5.7 a second.
        _arcTick.Stop();
        (_speed, _elapsed) = (_arc.TangentAt(1f).Length() / ArcDuration, 0f);
        View.Rigidbody.IsKinematic = false;
        _guidanceTick.Start();
    }

    // It chases the speed that would arrive just as the guidance ends, and flies where its nose points.
    private void Guide(float delta)
    {
        var node = View.Node;
        var toTarget = _laser.Target - node.Position;
        var distance = toTarget.Length();
        // With 300 to go and 2 seconds left this asks for 150; the floor on the time left prevents
        // a division by zero.
        var desired = distance / MathF.Max(_travelTime - _elapsed, LeastTimeLeft);
        _speed = Scalar.Lerp(_speed, MathF.Min(desired, MaxGuidedSpeed), delta * SpeedChaseRate);
        // On top of the target there is no direction to look in, so heading and velocity stay as
        // they were.
        if (distance > LeastDistance)
        {
            node.Rotation = Quaternion.SlerpClamped(node.Rotation, Quaternion.LookRotation(toTarget), delta * TurnRate);
            View.Rigidbody.Velocity = node.Forward * _speed;
        }

        _elapsed += delta;
        // Just the steering ends: the missile keeps its physics, and the laser spot stays until
        // pooling.
        if (_elapsed >= _travelTime)
            _guidanceTick.Stop();
    }
}
