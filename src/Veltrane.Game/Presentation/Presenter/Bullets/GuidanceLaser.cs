/*
 * Casts a ray from the middle of the camera's view at intervals and eases the aim point towards
 * what it last found. Start takes a first aim and registers the tick, which calls Follow until
 * Stop. Follow renews the raw aim on a separate timer and moves Target towards it, and setting
 * Target also moves the visible spot.
 */
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;

namespace Veltrane.Scripts.Presentation.Presenter.Bullets;

/// <summary>Keeps a laser spot on the ground under the crosshair, for a missile to steer by.</summary>
public sealed class GuidanceLaser
{
    private const float MaxRayDistance = 2000f;
    private const float TargetSmoothSpeed = 20f;
    private const float SpotHeight = 0.05f;

    private static readonly LayerMask LaserLayers = LayerMask.Of(Layers.Ground, Layers.Default);

    private readonly Camera _camera;
    private readonly Node _spot;
    private readonly float _raycastInterval;
    private readonly FlightTick _tick;
    private Vector3 _lastRawTarget;
    private float _raycastTimer;

    public GuidanceLaser(Camera camera, Node spot, PerformanceTickConfig ticks, GameplayScheduler scheduler)
    {
        (_camera, _spot, _raycastInterval) = (camera, spot, ticks.MegaRocketRaycastInterval);
        _tick = new(scheduler, ticks.MegaRocketLaserUpdateInterval, Follow, "MegaRocket/Laser");
    }

    /// <summary>The aim point, smoothed.</summary>
    public Vector3 Target
    {
        get;
        // The spot sits 0.05 above the aim point, but Target returns the point without that lift.
        private set => _spot.Position = (field = value) + Vector3.Up * SpotHeight;
    }

    public void Start()
    {
        // Both points jump to the present aim, so nothing is eased over from an earlier flight.
        Target = _lastRawTarget = ResolveCameraTarget();
        (_raycastTimer, _spot.Active) = (0f, true);
        _tick.Start();
    }

    public void Stop()
    {
        _tick.Stop();
        _spot.Active = false;
    }

    private void Follow(float delta)
    {
        _raycastTimer += delta;
        if (_raycastTimer >= _raycastInterval)
            (_raycastTimer, _lastRawTarget) = (0f, ResolveCameraTarget());
        // A delta of 0.02 closes 0.4 of the gap; from 0.05 on, the clamp lands it on the raw
        // target.
        Target = Vector3.LerpClamped(Target, _lastRawTarget, delta * TargetSmoothSpeed);
    }

    private Vector3 ResolveCameraTarget()
    {
        var ray = _camera.ViewportRay(new(0.5f));
        var isHit = World.Current.Physics.Raycast(ray, MaxRayDistance, out var hit, LaserLayers);
        return isHit ? hit.Point : ray.PointAt(MaxRayDistance);
    }
}
