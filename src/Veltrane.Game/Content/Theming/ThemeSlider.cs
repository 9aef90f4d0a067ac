/*
 * Paints the slider from back to front: the dark track, the filled part up to the handle's centre,
 * then the handle, which turns amber while pressed.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A slider with an amber track and a cut handle.</summary>
public sealed class ThemeSlider : Slider
{
    private const float TrackHeight = 18f;

    private static readonly Skin Handle = new(Color.White, Color.Hex(0xB4C2D0), Color.White, Theme.Ink) { Shadow = 3f };

    public ThemeSlider(float min = 0f, float max = 1f, Action<float>? onChanged = null)
        : base(min, max)
    {
        OnChanged += onChanged;
        this.Tinted(Theme.Amber).Sized(420f, 44f);
    }

    protected override void Draw(Painter painter)
    {
        var track = new Rect(Rect.Min.X, Rect.Center.Y - TrackHeight / 2f, Width, TrackHeight);
        Skin.Well.Draw(painter, Shape.Box, track);
        painter.Fill((track with { Size = new(HandleCenter.X - track.Min.X, TrackHeight) }).Expand(-4f), Color);
        // Growing an empty rectangle about the handle's centre gives a square: at a height of 44
        // it is 40 across at rest and 44 when hovered or pressed.
        var handle = new Rect(HandleCenter, default).Expand(Height / 2f - (IsHovered || IsPressed ? 0f : 2f));
        (IsPressed ? Skin.Amber : Handle).Draw(painter, Shape.Cut(9f), handle);
    }
}
