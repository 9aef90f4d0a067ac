namespace Veltrane.Engine.Rendering.Filters;

/// <summary>The dark rows of a gunsight's monitor.</summary>
public sealed class Scanlines : ScreenFilter
{
    /// <summary>How much the rows darken, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.08f;

    internal override FilterMix AddTo(FilterMix mix) => mix with { Lines = mix.Lines + Intensity };
}
