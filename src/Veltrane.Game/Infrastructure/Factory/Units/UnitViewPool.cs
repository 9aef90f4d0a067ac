/*
 * Keeps prewarmed unit views until a spawn needs them. Store warms up a view's particle effects,
 * switches it off and stacks it under its kind; TryTake moves one into place and switches it back
 * on. Instantiate is static and leaves the stacks alone, so the caller decides whether a new view
 * is stored or used at once.
 */
using Veltrane.Engine.Effects;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Infrastructure.Factory.Units;

/// <summary>Switched-off views of one team, built ahead of the battle. A view that is handed out never comes back.</summary>
internal sealed class UnitViewPool
{
    private const float ParticleWarmUpSeconds = 0.05f;

    private static readonly ProfilerMarker InstantiateMarker = new("VT/UnitFactory/InstantiateView");
    private static readonly ProfilerMarker ActivateMarker = new("VT/UnitFactory/PooledView.Activate");
    private static readonly ProfilerMarker StoreMarker = new("VT/UnitFactory/StorePrewarmBatch");

    /// <summary>
    /// A kind gets its stack on the first Store, so readers must allow for a missing entry.
    /// </summary>
    private readonly Dictionary<UnitsType, Stack<IUnitView>> _views = [];

    public static IUnitView Instantiate(
        IUnitConfig config, Vector3 position, Quaternion rotation, Template<IUnitView>? template = null)
    {
        using var _ = InstantiateMarker.Measure();
        // The config's prefab is needed only when no template is given; having neither throws.
        template ??= UnitTemplates.Get(config.ViewPrefab ?? throw new InvalidOperationException($"{config.Type} has no body."));
        return template.Instantiate(position, rotation);
    }

    public int Count(UnitsType type) => _views.GetValueOrDefault(type)?.Count ?? 0;

    /// <summary>Runs the view's effects once, so that their first use in battle costs nothing extra, and puts it away.</summary>
    public void Store(UnitsType type, IUnitView view)
    {
        using var _ = StoreMarker.Measure();
        foreach (var effect in view.UnitObject.GetAllInChildren<ParticleSystem>())
        {
            effect.Simulate(ParticleWarmUpSeconds);
            // Clears the particles left by the warm-up, so that none remain when the view is taken
            // out.
            effect.Stop(clear: true);
        }

        view.UnitObject.Active = false;
        _views.TryAdd(type, []);
        _views[type].Push(view);
    }

    public IUnitView? TryTake(UnitsType type, Vector3 position, Quaternion rotation)
    {
        var views = _views.GetValueOrDefault(type);
        while (views is not null && views.TryPop(out var view))
        {
            // A stored view may have been destroyed in the meantime. It has been popped already,
            // so it is dropped and the next one tried.
            if (!view.Exists())
                continue;

            using var _ = ActivateMarker.Measure();
            // Moved while still switched off, so the view does not come alive at the place where
            // it was prewarmed.
            view.UnitObject.SetPose(position, rotation);
            view.UnitObject.Active = true;
            return view;
        }

        // Reached when the kind has no stack or no living view left; UnitFactory then instantiates
        // one.
        return null;
    }
}
