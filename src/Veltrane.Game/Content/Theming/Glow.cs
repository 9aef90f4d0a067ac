using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A soft pool of light.</summary>
public sealed class Glow : Image
{
    public Glow(Color color)
        : base(color) => IgnoresLayout = true;

    protected override void DrawWhole(Painter painter)
    {
        // Pools within pools fall off softly, where a single blend would show its rim.
        var light = Brush.Radial(Color.WithAlpha(0.45f), Color.WithAlpha(0f));
        painter.Fade(Color.A);
        for (var share = 1f; share > 0.3f; share -= 0.2f)
            painter.Fill(new Rect(Rect.Center - Size * share / 2f, Size * share), light);
    }
}
