using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>The flickering dazzle of a bright light, such as a rocket's engine.</summary>
public sealed class Flare : Renderer
{
    /// <summary>As a share of its distance, so that a flare beside the camera does not blind it.</summary>
    private const float LargestAngle = 0.3f;

    /// <summary>Scales it; 0 draws nothing.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres across at an intensity of 1.</summary>
    public float Size { get; init; } = 2f;

    public Color Color { get; init; } = Color.White;

    public override void Draw(DrawList list)
    {
        var position = DrawnPosition;
        var flicker = 1f + 0.12f * MathF.Sin(Time.Now * 70f);
        var size = MathF.Min(Size, Vector3.Distance(position, list.View.Position) * LargestAngle) * Intensity * flicker;
        list.AddBillboard(position, size, 0f, Color, new(SpriteShape.Glow, Additive: true));
        list.AddBillboard(position, size * 1.4f, 15f, Color, new(SpriteShape.Star, Additive: true));
    }
}
