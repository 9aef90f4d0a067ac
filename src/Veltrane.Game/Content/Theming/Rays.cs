/*
 * Draws the sunburst from one polygon shared by all instances: each draw moves the painter's
 * origin to the centre before turning it, so the shape spins in place.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
public sealed class Rays : Image
{
    private const int Count = 14;

    private static readonly Shape Burst = Shape.Polygon([.. Enumerable.Range(0, Count).SelectMany(Ray)]);

    public Rays(Color color)
        : base(color) => IgnoresLayout = true;

    public float DegreesPerSecond { get; set; } = 10f;

    protected override void DrawWhole(Painter painter)
    {
        painter.Fade(Color.A);
        painter.Shift(Rect.Center);
        painter.Turn((float)(-Time.RealNow * DegreesPerSecond % 360.0));
        painter.Fill(Burst, new Rect(-Size / 2f, Size), Brush.Radial(Color.WithAlpha(0.75f), Color.WithAlpha(0f)));
    }

    /// <summary>
    /// Even rays span 0.55 of a step and odd ones 0.3, a step being 360 / 14, about 25.7 degrees.
    /// </summary>
    private static Vector2[] Ray(int index) => [Anchor.Center, Rim(index), Rim(index + (index % 2 == 0 ? 0.55f : 0.3f))];

    private static Vector2 Rim(float place) =>
        Anchor.Center + new Vector2(float.CosPi(2f * place / Count), float.SinPi(2f * place / Count)) / 2f;
}
