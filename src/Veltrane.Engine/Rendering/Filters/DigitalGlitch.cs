namespace Veltrane.Engine.Rendering.Filters;

/// <summary>A corrupted stream: blocks of the picture land in the wrong place and colour.</summary>
public sealed class DigitalGlitch : ScreenFilter
{
    /// <summary>From 0 to 1.</summary>
    public float Intensity { get; set; } = 0.4f;

    internal override FilterMix AddTo(FilterMix mix) => mix with { Blocks = mix.Blocks + Intensity };
}
