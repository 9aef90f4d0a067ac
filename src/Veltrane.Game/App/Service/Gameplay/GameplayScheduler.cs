/*
 * On each CustomUpdate step, ticks the groups in a fixed order: Frame in full, the others one
 * bucket at a time as their interval allows. Register wraps a callback in a TickEntry, has the
 * group's TickGroupState deal it into a bucket and returns a handle whose disposal marks the entry
 * for removal. Resized comes before each add and tick, so bucket counts follow the configuration
 * and the number of entries.
 */
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Gameplay;

/// <summary>Spreads the updates of a battle's units and projectiles over several steps.</summary>
public sealed class GameplayScheduler : IDisposable
{
    /// <summary>
    /// Markers and _groups are indexed by the enum's number, so its values must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly GameplayTickGroup[] Groups = Enum.GetValues<GameplayTickGroup>();
    private static readonly ProfilerMarker[] Markers = [.. Groups.Select(group => new ProfilerMarker($"VT/Scheduler/Tick.{group}"))];

    private readonly TickGroupState[] _groups = [.. Groups.Select(_ => new TickGroupState())];
    private readonly CustomUpdate _customUpdate;
    private readonly PerformanceTickConfig _config;

    public GameplayScheduler(CustomUpdate customUpdate, PerformanceTickConfig performanceTickConfig)
    {
        _customUpdate = customUpdate;
        _config = performanceTickConfig;
        _customUpdate.OnUpdate += Tick;
    }

    public static string MovementUnitTickTag(IUnitConfig? config) =>
        config is null ? "Move/unknown" : $"Move/{config.Type}/{(config.IsRedTeam ? "R" : "G")}";

    /// <summary>The callback gets the seconds of game time since its bucket last ran.</summary>
    public IDisposable Register(GameplayTickGroup group, Action<float>? callback, string? tag = null)
    {
        if (callback is null)
            return DisposableTickHandle.Empty;

        var entry = new TickEntry(callback, tag ?? TagOf(callback));
        Resized(group).Add(entry);
        return new DisposableTickHandle(entry);
    }

    /// <summary>
    /// The tag is taken from the given callback before it is wrapped; taken from the wrapper, it
    /// would name a closure of the scheduler instead of the caller's type.
    /// </summary>
    public IDisposable Register(GameplayTickGroup group, Action? callback, string? tag = null) =>
        callback is null ? DisposableTickHandle.Empty : Register(group, _ => callback(), tag ?? TagOf(callback));

    /// <summary>Who is scheduled in a group, for diagnostics.</summary>
    public IEnumerable<string> GetTags(GameplayTickGroup group) => _groups[(int)group].Tags;

    public void Dispose()
    {
        _customUpdate.OnUpdate -= Tick;
        foreach (var group in _groups)
            group.Clear();
    }

    private static string TagOf(Delegate callback) => callback.Method.DeclaringType?.Name ?? "unknown";

    private void Tick()
    {
        // Lasts to the end of the method, so the Frame marker covers the ticks of the other groups
        // as well.
        using var heartbeat = Markers[(int)GameplayTickGroup.Frame].Measure();
        Resized(GameplayTickGroup.Frame).TickByInterval(Time.Delta, interval: 0f);
        Tick(GameplayTickGroup.Movement, _config.GameplayMovementTickInterval);
        Tick(GameplayTickGroup.Combat, _config.GameplayCombatTickInterval);
        Tick(GameplayTickGroup.Targeting, _config.GameplayTargetingTickInterval);
        Tick(GameplayTickGroup.Slow, _config.GameplaySlowTickInterval);
    }

    private void Tick(GameplayTickGroup group, float interval)
    {
        using var sample = Markers[(int)group].Measure();
        // The interval is shared among the buckets: with 0.1 seconds and 5 buckets, one bucket
        // runs about every 0.02 seconds and each callback about every 0.1.
        Resized(group).TickByInterval(Time.Delta, interval);
    }

    private TickGroupState Resized(GameplayTickGroup group)
    {
        var state = _groups[(int)group];
        state.EnsureBucketCount(group switch
        {
            GameplayTickGroup.Movement => MovementBucketCount(state.EntryCount),
            GameplayTickGroup.Combat => _config.GameplayCombatBucketCount,
            GameplayTickGroup.Targeting => _config.GameplayTargetingBucketCount,
            GameplayTickGroup.Slow => _config.GameplaySlowBucketCount,
            _ => 1,
        });
        return state;
    }

    private int MovementBucketCount(int entries)
    {
        // The count grows with the entries unless the configuration asks for more: with 2
        // configured, 3 entries give 2 buckets, 5 give 5, and 20 give 8.
        var configured = Math.Max(_config.GameplayMovementBucketCount, _config.GameplayMovementMinBucketCount);
        return Math.Max(configured, entries switch
        {
            < 4 => 1,
            < 6 => entries,
            < 14 => 6,
            < 18 => 7,
            _ => 8,
        });
    }
}
