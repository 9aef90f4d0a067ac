/*
 * Holds the colours of a fill and turns them into a Skia shader for one rectangle. A plain brush
 * gives its colour through From, and Painter asks for a shader only when there is a blend.
 * Gradients are described in a unit square, which a matrix then stretches over the rectangle.
 */
using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>A colour, or a blend of two across the rectangle being drawn.</summary>
public readonly record struct Brush
{
    private readonly Blend _blend;
    private readonly Color _to;

    private Brush(Blend blend, Color from, Color to) => (_blend, From, _to) = (blend, from, to);

    private enum Blend { None, Vertical, Horizontal, Radial }

    internal Color From { get; }

    internal bool IsPlain => _blend == Blend.None;

    public static implicit operator Brush(Color color) => new(Blend.None, color, color);

    public static Brush Vertical(Color top, Color bottom) => new(Blend.Vertical, top, bottom);

    public static Brush Horizontal(Color left, Color right) => new(Blend.Horizontal, left, right);

    /// <summary>From the middle out to the ellipse that touches the rectangle's sides.</summary>
    public static Brush Radial(Color middle, Color rim) => new(Blend.Radial, middle, rim);

    internal SKShader Shader(SKRect box)
    {
        SKColor[] colors = [From.ToSkia(), _to.ToSkia()];
        // For a box 200 by 100 at (10, 20) the middle (0.5, 0.5) lands on (110, 70), and the
        // radial circle becomes an ellipse 200 by 100.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        SKPoint end = _blend == Blend.Vertical ? new(0f, 1f) : new(1f, 0f);
        return _blend == Blend.Radial
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp, toBox);
    }
}
