/*
 * Fills the pools of bullets, unit views and sounds before the battle needs them.
 * PrewarmBattleObjectsAsync counts what the level's phases and the player's deck call for, then
 * has the bullet and unit factories make it near the battle spot, with waits between the steps to
 * spread the load. The first sounds are part of that run, while the later ones are loaded
 * alongside the preparation, which does not wait for them.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Infrastructure.Factory.Location;

public sealed partial class LocationFactory
{
    private const int EnemyViewPrewarmBatchSize = 1;
    private const float WarmUpSearchRadius = 50f;

    private static readonly ProfilerMarker BuildPrewarmDataMarker = new("VT/Location/BuildPrewarmData");

    private static readonly SoundEvents[] FirstSounds =
        [SoundEvents.SfxEngineAmbienceLoop, SoundEvents.Sfx25mm, SoundEvents.Sfx25mmExplosion];

    private static readonly SoundEvents[] LaterSounds =
    [
        SoundEvents.SfxHydra70, SoundEvents.SfxHydra70Explosion, SoundEvents.SfxHellfire, SoundEvents.SfxHellfireExplosion,
        SoundEvents.SfxHelicopter,
    ];

    /// <summary>Fills the pools that the battle will draw from. A second run makes only what is still missing.</summary>
    private async Task PrewarmBattleObjectsAsync(CancellationToken ct)
    {
        await Wait.EndOfStep(ct);
        PrewarmCounts counts;
        // The measured block holds no await, so the marker covers the counting alone and not the
        // frames spent waiting.
        using (BuildPrewarmDataMarker.Measure())
        {
            var groups = Location.Phases.SelectMany(phase => phase.UnitsData);
            counts = new(groups, playerProfile.GetDeckSlots(), unitsDb, weaponDb);
        }

        var position = GetWarmupPosition();
        await Wait.EndOfStep(ct);
        await PrewarmBattleAudioAsync(ct);
        await YieldPrepareFrames(ct);
        await bulletFactory.PrewarmBulletsAsync(counts.UnitConfigs, 1, position, ct, counts.Bullets);
        await unitFactory.PrewarmRedUnitViewsAsync(counts.Enemies, position, EnemyViewPrewarmBatchSize, ct);
        await unitFactory.PrewarmGreenUnitViewsAsync(counts.Allies, position, EnemyViewPrewarmBatchSize, ct);
        // Reached only when each step above has succeeded. After a failure or cancellation it
        // stays false, and the battle's preparation runs the whole method again.
        _menuPrewarmDone = true;
    }

    /// <summary>
    /// Prefers a point on the navigation mesh within 50 units of the battle spot. Without one, it
    /// falls back to 5000 units straight below the spot, far out of view.
    /// </summary>
    private Vector3 GetWarmupPosition()
    {
        var spot = BattleSpot.Position;
        return world.Navigation.TryGetNearestPoint(spot, WarmUpSearchRadius, out var onMesh)
            ? onMesh
            : spot + Vector3.Down * WarmUpHiddenYOffset;
    }

    private static async Task PrewarmBattleAudioAsync(CancellationToken ct)
    {
        foreach (var sound in FirstSounds)
        {
            await Wait.EndOfStep(ct);
            SoundManager.Prewarm(sound);
        }
    }

    /// <summary>
    /// Loads a sound and then gives up the step, so that at most one of these sounds is loaded per
    /// step.
    /// </summary>
    private static async Task PrewarmDeferredBattleAudioAsync(CancellationToken ct)
    {
        foreach (var sound in LaterSounds)
        {
            SoundManager.Prewarm(sound);
            await Wait.NextStep(ct);
        }
    }
}
