/*
 * Fills the view pools before a battle, spreading the building over several steps to avoid one
 * long stall. Both teams share one loop, which tops up what the pool already holds, prepares each
 * view as a spawned one would be and stores it switched off.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.Infrastructure.Factory.Units;

public sealed partial class UnitFactory
{
    private readonly NavPath _prewarmPath = new();

    /// <summary>Tops each kind's pool up to its count, building <paramref name="batchSize"/> views a step.</summary>
    public Task PrewarmRedUnitViewsAsync(
        IReadOnlyDictionary<UnitsType, int> unitsToPrewarm, Vector3 position, int batchSize, CancellationToken ct) =>
        PrewarmViewPoolAsync(unitsToPrewarm, isRed: true, position, batchSize, ct);

    /// <inheritdoc cref="PrewarmRedUnitViewsAsync"/>
    public Task PrewarmGreenUnitViewsAsync(
        IReadOnlyDictionary<UnitsType, int> unitsToPrewarm, Vector3 position, int batchSize, CancellationToken ct) =>
        PrewarmViewPoolAsync(unitsToPrewarm, isRed: false, position, batchSize, ct);

    /// <summary>Searches one path ahead of the battle. Agents share the path finder, so none has to be borrowed for it.</summary>
    public void PrewarmNavMeshAgent(Vector3 spawnPosition, Vector3 targetPosition) =>
        battlefield.World.Navigation.TryFindPath(spawnPosition, targetPosition, _prewarmPath);

    private async Task PrewarmViewPoolAsync(
        IReadOnlyDictionary<UnitsType, int> counts, bool isRed, Vector3 position, int batchSize, CancellationToken ct)
    {
        // Counts across kinds, so a batch can span two of them: with a batch size of 4 and two
        // kinds of 3, the pause falls after the first view of the second kind.
        var built = 0;
        foreach (var (type, count) in counts)
        {
            // Kinds without a config or a body are passed over, where a real spawn would throw.
            if (FindConfig(type, isRed) is not { ViewPrefab: not null } config)
                continue;

            // Wanting 3 with 1 stored builds 2; a pool that is already full builds none.
            for (var missing = count - ViewsOf(config).Count(type); missing > 0; missing--)
            {
                ct.ThrowIfCancellationRequested();
                var view = UnitViewPool.Instantiate(config, position, Quaternion.Identity);
                InitView(view, config);
                ViewsOf(config).Store(type, view);
                // A batch size of zero or less counts as 1, which pauses after each view.
                if (++built % Math.Max(1, batchSize) == 0)
                    await Wait.NextStep(ct);
            }
        }
    }
}
