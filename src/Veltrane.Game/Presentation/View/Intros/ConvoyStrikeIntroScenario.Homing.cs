/*
 * Flies each projectile to its vehicle and settles what an impact does. FireHomingRocketAsync runs
 * once per projectile and asks AimPoint for a fresh aim at each step, so it follows a moving
 * vehicle; once that is dead or gone, its last recorded position takes over. On arrival
 * OnRocketImpact sets off the explosion and burns the vehicles in reach. However a flight ends, it
 * lowers _activeRockets, which WaitForRockets polls.
 */
using Veltrane.Engine.Effects;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Presentation.View.Intros;

public sealed partial class ConvoyStrikeIntroScenario
{
    private const float ImpactDistance = 0.5f;
    private const float ExplosionAfterlife = 0.5f;

    private readonly Dictionary<IUnitView, Vector3> _lastKnownPositions = [];
    private float _lastPositionUpdateTime;

    /// <summary>Where a projectile flies when nothing is known of its vehicle.</summary>
    public Node? StrikeTarget { get; init; }

    public float PositionSnapshotInterval { get; init; } = 0.3f;

    /// <summary>Vehicles this close to an impact burn.</summary>
    public float StrikeRadius { get; init; } = 6f;

    /// <summary>How near the hull a drone that hits directly goes off.</summary>
    public float DirectDroneImpactDistance { get; init; } = 1.5f;

    private async Task FireHomingRocketAsync(Node rocket, IUnitView target, Vector3 areaOffset, CancellationToken ct)
    {
        // An offset of exactly zero marks a direct hit, so with an AreaHitRadius of 0 each drone
        // counts as one.
        var isDirectDroneHit = FliesDrones && areaOffset == Vector3.Zero;
        var impactDistance = isDirectDroneHit ? DirectDroneImpactDistance : ImpactDistance;
        try
        {
            while (AimPoint() is { } aim)
            {
                if (Vector3.Distance(rocket.Position, aim) < impactDistance)
                {
                    OnRocketImpact(rocket, aim);
                    return;
                }

                rocket.LookAt(aim);
                rocket.Position = Vector3.MoveTowards(rocket.Position, aim, RocketFlightSpeed * Time.Delta);
                await Wait.NextStep(ct);
            }
        }
        finally
        {
            _activeRockets--;
        }

        Vector3? AimPoint()
        {
            // The offset is added to a recorded position, but not to StrikeTarget. With neither to
            // go by, the aim is null and the flight ends without an impact.
            if (target is not { IsDestroyed: false, IsAlive: true })
                return _lastKnownPositions.TryGetValue(target, out var last) ? last + areaOffset : StrikeTarget?.Position;

            _lastKnownPositions[target] = target.Position;
            return isDirectDroneHit ? target.GetClosestPoint(rocket.Position) : target.Position + areaOffset;
        }
    }

    private void TryUpdateLastKnownPositions()
    {
        // Each driving vehicle calls this at each step, yet only one call per interval does the
        // work. The reset value of -1 lets a first call through even at time 0, as 0 + 1 exceeds
        // 0.3.
        if (Time.Now - _lastPositionUpdateTime >= PositionSnapshotInterval)
            SnapshotLastKnownPositions();
    }

    private void SnapshotLastKnownPositions()
    {
        _lastPositionUpdateTime = Time.Now;
        foreach (var unit in _spawnedUnits)
        {
            if (unit.Exists())
                _lastKnownPositions[unit] = unit.Position;
        }
    }

    private void OnRocketImpact(Node rocket, Vector3 impactPos)
    {
        PlayRocketSound(SoundEvents.SfxHydra70Explosion, impactPos);
        TryPlayRocketGroundExplosionVfx(rocket, impactPos);
        rocket.Destroy();
        // With the default radius of 6 and spacing of 5, an impact on one vehicle's centre also
        // burns its neighbours 5 m away, but not those at 10 m. A radius of 0 burns none.
        foreach (var unit in _spawnedUnits)
        {
            if (unit.Exists() && StrikeRadius > 0f && Vector3.Distance(unit.Position, impactPos) <= StrikeRadius)
                BurnConvoyUnit(unit);
        }
    }

    /// <summary>A projectile carries its own explosion, known by its name, which is set free to outlive it.</summary>
    private void TryPlayRocketGroundExplosionVfx(Node rocket, Vector3 impactPos)
    {
        var effects = rocket.GetAllInChildren<ParticleSystem>();
        if ((Named("Rocket_GroundExplosions") ?? Named("Explosion")) is not { } explosion)
            return;

        // Has to happen before the projectile is destroyed, which would take its children along.
        explosion.Node.SetParent(Node, keepWorldPose: true);
        explosion.Node.Position = impactPos;
        explosion.Node.Active = true;
        explosion.Play();
        explosion.Node.DestroyAfter(explosion.Duration + explosion.LongestLife + ExplosionAfterlife);

        ParticleSystem? Named(string part) =>
            effects.Find(effect => effect.Node.Name.Contains(part, StringComparison.OrdinalIgnoreCase));
    }
}
