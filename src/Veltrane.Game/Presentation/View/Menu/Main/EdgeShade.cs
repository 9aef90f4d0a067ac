using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

/// <summary>Darkens the top and the bottom of the scene, to carry what is written there.</summary>
public sealed class EdgeShade() : Sketch(Paint)
{
    private static readonly float[] Depths = [320f, 200f];

    private static void Paint(Painter painter, Rect rect)
    {
        // A faint deep blend under a shallow one ends softly, where a single blend would show its rim.
        var (dark, clear) = (Theme.Ink.WithAlpha(0.26f), Theme.Ink.WithAlpha(0f));
        foreach (var depth in Depths)
        {
            painter.Fill(new Rect(rect.Min.X, rect.Max.Y - depth, rect.Width, depth), Brush.Vertical(dark, clear));
            painter.Fill(new Rect(rect.Min.X, rect.Min.Y, rect.Width, depth), Brush.Vertical(clear, dark));
        }
    }
}
