namespace Veltrane.Engine.Rendering.Filters;

/// <summary>The summed strengths of the screen filters in force.</summary>
public readonly record struct FilterMix(
    float LineJitter, float VerticalJump, float Shake, float ColorDrift, float Blocks, float Lines)
{
    public bool Distorts => this with { Lines = 0f } != default;
}
