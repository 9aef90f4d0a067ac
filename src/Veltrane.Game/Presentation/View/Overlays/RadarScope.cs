/*
 * Draws four concentric rings, each with a 24-degree beam, and works out the angles from the
 * clock, so no state is kept between draws.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Overlays;

/// <summary>Faint range rings with a sweeping beam, behind the emblem.</summary>
public sealed class RadarScope : Element
{
    private const int Rings = 4;
    private const float DegreesPerSecond = 120f;

    protected override void Draw(Painter painter)
    {
        for (var ring = 1; ring <= Rings; ring++)
        {
            // A width of 1500 gives radii of 300, 450, 600 and 750, so the outermost ring touches
            // the element's edge.
            var radius = Width / 2f * (ring + 1) / (Rings + 1);
            var strength = 1f - ring / (Rings + 1f);
            var sweep = -Time.RealNow * DegreesPerSecond + ring * 97f;
            painter.Arc(Rect.Center, radius, 0f, 360f, Theme.Edge.WithAlpha(0.4f * strength), 2f);
            painter.Arc(Rect.Center, radius, sweep, 24f, Theme.Amber.WithAlpha(0.35f * strength), 4f);
        }
    }
}
