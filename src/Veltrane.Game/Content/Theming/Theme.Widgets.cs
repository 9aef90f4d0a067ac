using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

public static partial class Theme
{
    public static Image Icon(string picture, float size = 48f) => new Image(picture).Sized(size);

    /// <summary>Dims what lies beneath and keeps pointers from it.</summary>
    public static Image Scrim(float alpha = ScrimAlpha) => new Image(Ink.WithAlpha(alpha)).Solid();

    /// <summary>A scrim for screens over the battlefield: blue enough that sand beneath it does not turn to mud.</summary>
    public static Image BattleScrim() => Scrim().Tinted(Color.Hex(0x06122A).WithAlpha(0.9f));

    /// <summary>The opaque ground of a screen that hides the scene.</summary>
    public static Element Backdrop() => new Sketch(DrawBackdrop).Solid();

    /// <summary>A back button and a title, in the top-left corner.</summary>
    public static Row Header([SourceText] string source, Action? onBack = null) =>
        new Row(spacing: 28f, align: Anchor.Left) { BackButton(onBack), Title(source).Aligned(Anchor.Left) }
            .At(Anchor.TopLeft, Margin, -Padding).Sized(900f, IconButtonSize);

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => new Image(Edge).Tall(2f);

    /// <summary>Room in a row or a column that takes up whatever is left.</summary>
    public static Element Spacer() => new Element().Flexible();

    /// <summary>The name of a key, to show beside the control that it works.</summary>
    public static Panel KeyCap(string key)
    {
        var name = Body(key, SmallSize).Tinted(Text).Stretch(11f, 0f);
        (name.Bold, name.Wraps) = (true, false);
        return new Panel(Skin.Key, Shape.Rounded(7f)) { name }.Tall(34f).At(Anchor.Center);
    }

    private static void DrawBackdrop(Painter painter, Rect rect)
    {
        var light = Color.Hex(0x25374E);
        painter.Fill(rect, Brush.Vertical(Color.Hex(0x121C28), Ink));
        var pool = new Rect(rect.PointAt(new(-0.2f, -0.2f)), rect.Size * new Vector2(1.4f, 1.9f));
        painter.Fill(pool, Brush.Radial(light, light.WithAlpha(0f)));
    }
}
