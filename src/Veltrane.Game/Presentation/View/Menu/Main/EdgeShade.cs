using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

/// <summary>Darkens the top and the bottom of the scene, to carry what is written there.</summary>
public sealed class EdgeShade() : Sketch(Paint)
{
    private const float Depth = 300f;

    private static void Paint(Painter painter, Rect rect)
    {
        var (dark, clear) = (Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0f));
        painter.Fill(new Rect(rect.Min.X, rect.Max.Y - Depth, rect.Width, Depth), Brush.Vertical(dark, clear));
        painter.Fill(new Rect(rect.Min.X, rect.Min.Y, rect.Width, Depth), Brush.Vertical(clear, dark));
    }
}
