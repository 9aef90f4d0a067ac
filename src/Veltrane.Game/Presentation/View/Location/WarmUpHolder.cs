using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Location;

/// <summary>Shows its children out of sight for a few steps, so that the renderer has met them before the battle.</summary>
public sealed class WarmUpHolder : Component
{
    public async Task WarmUpAsync(CancellationToken ct)
    {
        if (Node.Children.Count == 0)
            return;

        foreach (var child in Node.Children)
        {
            child.GetAllInChildren<NavAgent>().ForEach(agent => agent.Enabled = false);
            child.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
            child.Active = true;
            await Wait.EndOfStep(ct);
        }

        await Wait.EndOfStep(ct);
        await Wait.EndOfStep(ct);
        foreach (var child in Node.Children)
        {
            child.Active = false;
            await Wait.NextStep(ct);
        }
    }
}
