/*
 * Holds a newly running component in a queue until RunFirstSteps starts it. Start calls back into
 * Refresh, which lists it for the callbacks its type overrides. Refresh also takes it off both
 * lists when it stops running.
 */
using System.Reflection;

namespace Veltrane.Engine.Scenes;

/// <summary>Gives running components their per-step callbacks. One that overrides none costs nothing in a step.</summary>
internal sealed class ComponentSchedule
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];

    private readonly Queue<Component> _starting = [];

    public UpdateList Updates { get; } = new(late: false);

    public UpdateList LateUpdates { get; } = new(late: true);

    public void Refresh(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            _starting.Enqueue(component);

        var isDue = component is { IsRunning: true, HasStarted: true };
        var overrides = OverridesOf(component.GetType());
        Updates.SetMember(component, isDue && overrides.Update);
        LateUpdates.SetMember(component, isDue && overrides.LateUpdate);
    }

    public void RunFirstSteps()
    {
        // Components enabled during a first step join the queue and start in this same pass.
        while (_starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; HasStarted rejects
            // the second entry.
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    private static (bool Update, bool LateUpdate) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var overrides))
            Overrides[type] = overrides = (IsOverridden(type, "Update"), IsOverridden(type, "LateUpdate"));
        return overrides;
    }

    /// <summary>
    /// The lookup finds the most derived method, so Component as its declarer means no override. An
    /// unmatched name gives null, which counts as overridden.
    /// </summary>
    private static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
