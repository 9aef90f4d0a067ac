/*
 * Decides when the strike begins and launches it. The drive loop or WaitForFirstImpactWindow asks
 * IsFirstImpactWindowReached, which counts in the flight time; TryStartSalvo then shuffles the
 * targets, once per run, and LaunchSalvoAsync sends the projectiles off at intervals without
 * awaiting their flights. The run learns of their end through _activeRockets, which WaitForRockets
 * polls up to a time limit.
 */
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Intros;

public sealed partial class ConvoyStrikeIntroScenario
{
    private const float ShortestPoll = 0.02f;
    private const float FlightTimeMargin = 3f;

    private int _activeRockets;
    private bool _salvoStarted;

    public StrikeProjectileType StrikeProjectileType { get; init; }

    public Template<Node>? RocketPrefab { get; init; }

    /// <summary>Without it, drones look like rockets.</summary>
    public Template<Node>? DroneStrikePrefab { get; init; }

    /// <summary>The launch points, used in turn.</summary>
    public IReadOnlyList<Node> RocketOrigins { get; init; } = [];

    public float RocketFlightSpeed { get; init; } = 25f;

    /// <summary>Seconds from the start of the run to the first impact, at the earliest.</summary>
    public float RocketStrikeDelay { get; init; } = 1f;

    public int RocketCount { get; init; } = 1;

    /// <summary>Seconds between two launches.</summary>
    public float RocketInterval { get; init; } = 0.5f;

    /// <summary>The last so many drones of a salvo hit directly; the earlier ones scatter.</summary>
    public int GuaranteedDroneHitCount { get; init; } = 1;

    /// <summary>Half the side of the square over which projectiles scatter.</summary>
    public float AreaHitRadius { get; init; } = 3f;

    public float RocketPollInterval { get; init; } = 0.2f;

    public float ImpactWindowPollInterval { get; init; } = 0.2f;

    private bool FliesDrones => StrikeProjectileType == StrikeProjectileType.Drone;

    /// <summary>
    /// Guards the index and the division in the timing below: RocketOrigins[0] would fail on an
    /// empty list, and a speed of 0 would give no usable flight time.
    /// </summary>
    private bool CanLaunch => RocketOrigins.Count > 0 && RocketFlightSpeed > 0f;

    /// <summary>
    /// With a delay of 1 s, a target 10 m away and a speed of 25, the flight takes 0.4 s, so the
    /// window opens 0.6 s into the run. The first origin counts because projectile 0 leaves from
    /// it.
    /// </summary>
    private bool IsFirstImpactWindowReached(Vector3 targetPosition) =>
        CanLaunch && Time.Now - _scenarioStartTime + FlightTime(RocketOrigins[0], targetPosition) >= RocketStrikeDelay;

    private float FlightTime(Node origin, Vector3 target) => Vector3.Distance(origin.Position, target) / RocketFlightSpeed;

    private async Task WaitForFirstImpactWindow(IUnitView target, CancellationToken ct)
    {
        // CanLaunch is tested here too, since the window would otherwise stay closed and the loop
        // would not end.
        while (CanLaunch && !IsFirstImpactWindowReached(target.Position))
            await Wait.Seconds(MathF.Max(ShortestPoll, ImpactWindowPollInterval), ct);
    }

    private void TryStartSalvo(CancellationToken ct)
    {
        var projectile = FliesDrones ? DroneStrikePrefab ?? RocketPrefab : RocketPrefab;
        if (_salvoStarted || projectile is null || !CanLaunch)
            return;

        _salvoStarted = true;
        SnapshotLastKnownPositions();
        // Shuffles a copy, because the order of _spawnedUnits tells who drives behind whom.
        IUnitView[] targets = [.. _spawnedUnits];
        for (var n = targets.Length; n > 1; n--)
        {
            var k = World.Random.Range(0, n);
            (targets[k], targets[n - 1]) = (targets[n - 1], targets[k]);
        }

        // Set to the full count before the first launch, so that WaitForRockets also waits for
        // projectiles still to be launched.
        _activeRockets = RocketCount;
        LaunchSalvoAsync(targets, projectile, ct).Forget();
    }

    private async Task LaunchSalvoAsync(IUnitView[] targets, Template<Node> projectile, CancellationToken ct)
    {
        for (var i = 0; i < RocketCount; i++)
        {
            if (i > 0 && RocketInterval > 0f)
                await Wait.Seconds(RocketInterval, ct);

            // With 3 vehicles and 5 rockets, 0 to 2 fly exactly and 3 and 4 scatter. With 5 drones
            // and a GuaranteedDroneHitCount of 2, 0 to 2 scatter and 3 and 4 hit directly.
            var offset = ShouldUseAreaOffset(i, targets.Length) ? new Vector3(Scatter(), 0f, Scatter()) : Vector3.Zero;
            var origin = RocketOrigins[i % RocketOrigins.Count].Position;
            var rocket = projectile.Instantiate(origin, Quaternion.Identity, Node);
            PlayRocketSound(SoundEvents.SfxHydra70, origin);
            FireHomingRocketAsync(rocket, targets[i % targets.Length], offset, ct).Forget();
        }

        float Scatter() => World.Random.Range(-AreaHitRadius, AreaHitRadius);
    }

    /// <summary>The first rocket for each vehicle is aimed exactly.</summary>
    private bool ShouldUseAreaOffset(int projectileIndex, int targetsCount) =>
        FliesDrones ? projectileIndex < RocketCount - Math.Max(1, GuaranteedDroneHitCount) : projectileIndex >= targetsCount;

    private void PlayRocketSound(SoundEvents sound, Vector3 position)
    {
        if (!FliesDrones)
            SoundManager.Play(sound, position);
    }

    /// <summary>A projectile that never arrives does not hold up the battle for good.</summary>
    private async Task WaitForRockets(CancellationToken ct)
    {
        if (_activeRockets <= 0)
            return;

        // Reached only after a salvo has started, so neither Max meets an empty list. One rocket
        // with a longest flight of 50 m at 25 gives a limit of 2 + 0.5 + 3 = 5.5 s.
        var longestFlight = RocketOrigins.Max(origin => _spawnedUnits.Max(unit => FlightTime(origin, unit.Position)));
        var giveUpAt = Time.Now + longestFlight + RocketInterval * RocketCount + FlightTimeMargin;
        while (_activeRockets > 0 && Time.Now < giveUpAt)
            await Wait.Seconds(MathF.Max(ShortestPoll, RocketPollInterval), ct);
    }
}
