/*
 * Draws evenly spaced dark bands over its rectangle and shifts them by smooth noise, which Update
 * stores in _offset for the next Draw.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Presentation.View.Effects;

/// <summary>The faint, trembling lines of the gunner's monitor, over the whole of its parent.</summary>
public sealed class ScanlineJitter : Component
{
    private const float JitterSpeed = 20f;
    private const float JitterAmount = 0.005f;
    private const float Pitch = 8f;
    private const float Thickness = 2f;

    private static readonly Color Shade = Color.Black.WithAlpha(0.045f);

    private float _offset;

    public ScanlineJitter() => AttachTo(new Sketch(Draw).Named("Scanlines"));

    protected override void Update() => _offset = Noise.Perlin(Time.Now * JitterSpeed, 0f) * JitterAmount;

    private void Draw(Painter painter, Rect rect)
    {
        // The offset is a share of the height. Repeat wraps it into one pitch, which leaves the
        // pattern the same because the bands recur every 8 units.
        painter.Bands(rect, Scalar.Repeat(_offset * rect.Height, Pitch), Pitch, Thickness, Shade);
    }
}
