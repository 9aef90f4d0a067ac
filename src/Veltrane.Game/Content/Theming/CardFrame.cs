using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>The face of a card: a portrait on a glow of its rarity's colour, a name band and a cost.</summary>
public sealed class CardFrame : Group
{
    private const float EdgeWidth = 4f;

    public CardFrame(Color? color = null)
    {
        Color = color ?? Theme.Dim;
        Band = new Image(Theme.Ink.WithAlpha(0.72f)) { Caption.Stretch(4f, 0f) }.DockBottom(54f, 22f, EdgeWidth);
        this.With(Portrait.Stretch(8f, 14f, 8f, 70f), Band, Cost.Inactive()).Sized(224f, 296f);
    }

    public static Shape Shape { get; } = Shape.Cut(18f);

    public Color Color { get; set; }

    public Image Portrait { get; } = new("");

    /// <summary>The dark strip that holds the <see cref="Caption"/>.</summary>
    public Image Band { get; }

    public Caption Caption { get; } = Theme.Label();

    /// <summary>The mana cost. It starts inactive.</summary>
    public Badge Cost { get; } = new(skin: Skin.Blue, size: 48f);

    protected override void Draw(Painter painter)
    {
        Skin.Slate.Draw(painter, Shape, Rect);
        using (painter.Save())
        {
            painter.Clip(Shape, Rect);
            var glow = new Rect(Rect.PointAt(new(0.5f, 0.62f)), default).Expand(0.72f * Height);
            painter.Fill(glow, Brush.Radial(Color.WithAlpha(0.68f), Color.WithAlpha(0f)));
        }

        painter.Stroke(Shape, Rect, Brush.Vertical(Color.Lerp(Color, Color.White, 0.2f), Color.Shade(0.85f)), EdgeWidth);
    }
}
