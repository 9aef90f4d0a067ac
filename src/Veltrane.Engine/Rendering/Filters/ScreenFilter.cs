namespace Veltrane.Engine.Rendering.Filters;

/// <summary>Distorts the picture of the world, but not the interface, while it is enabled.</summary>
public abstract class ScreenFilter : Component
{
    internal abstract FilterMix AddTo(FilterMix mix);

    protected override void OnEnabled() => World.Graphics.Filters.Add(this);

    protected override void OnDisabled() => World.Graphics.Filters.Remove(this);
}
