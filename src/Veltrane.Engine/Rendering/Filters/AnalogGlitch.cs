namespace Veltrane.Engine.Rendering.Filters;

/// <summary>A failing video signal. Each strength runs from 0 to 1.</summary>
public sealed class AnalogGlitch : ScreenFilter
{
    /// <summary>Rows slip sideways, each by itself.</summary>
    public float LineJitter { get; set; } = 0.3f;

    /// <summary>The picture rolls.</summary>
    public float VerticalJump { get; set; }

    /// <summary>The whole picture jerks sideways.</summary>
    public float Shake { get; set; }

    /// <summary>Red and blue part from green.</summary>
    public float ColorDrift { get; set; } = 0.2f;

    internal override FilterMix AddTo(FilterMix mix) => mix with
    {
        LineJitter = mix.LineJitter + LineJitter,
        VerticalJump = mix.VerticalJump + VerticalJump,
        Shake = mix.Shake + Shake,
        ColorDrift = mix.ColorDrift + ColorDrift,
    };
}
