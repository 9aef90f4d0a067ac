using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A button that lights up under the mouse, sinks when pressed and greys out when it is not interactable.</summary>
public class ThemeButton(Skin skin, Action? onClick = null) : Button(onClick)
{
    private const float PressDepth = 4f;

    private Easer _hover;
    private Skin _inkedFor = skin;

    public Skin Skin { get; set; } = skin;

    public Shape Shape { get; set; } = Shape.Cut(20f);

    public Caption Caption { get; } = Theme.Label(size: 34f).Tinted(skin.Ink);

    public Image Icon { get; } = new("");

    /// <summary>Whether the icon is a white one that takes the skin's ink.</summary>
    public bool TintsIcon
    {
        get;
        set => (field, Icon.Color) = (value, value ? ShownSkin.Ink : Color.White);
    }

    // Only its own switch greys it: a window that is locked while it fades in must not flicker.
    private Skin ShownSkin => Interactable || Skin == Skin.None ? Skin : Skin.Disabled;

    /// <summary>Gives the button its usual size and centres these parts on it in a row.</summary>
    internal void LineUp(string source, params ReadOnlySpan<Node> parts)
    {
        Caption.Source = source;
        this.With(new Row(spacing: 12f).With(parts).Stretch(Theme.Gap, 4f)).Sized(340f, Theme.ButtonHeight).Named(source);
    }

    /// <summary>Colours what is written on the button. Called only when the skin changes, so callers may recolour it.</summary>
    protected virtual void UseInk(Color ink)
    {
        Caption.Color = ink.WithAlpha(Caption.Alpha);
        if (TintsIcon)
            Icon.Color = ink.WithAlpha(Icon.Alpha);
    }

    protected override void Draw(Painter painter)
    {
        var shown = ShownSkin;
        if (!ReferenceEquals(_inkedFor, shown))
            UseInk((_inkedFor = shown).Ink);

        shown.DrawShadow(painter, Shape, Rect);
        if (IsPressed)
            painter.Shift(new Vector2(0f, -PressDepth));
        shown.DrawFace(painter, Shape, Rect);
    }

    protected override void DrawOver(Painter painter)
    {
        var hover = _hover.Towards(IsHovered && IsInteractableInHierarchy);
        if (IsPressed)
            painter.Fill(Shape, Rect, Color.Black.WithAlpha(0.16f));
        else if (hover > 0f)
        {
            painter.Fill(Shape, Rect, Color.White.WithAlpha(0.11f * hover));
            painter.Stroke(Shape, Rect, Color.White.WithAlpha(0.45f * hover), 2f);
        }
    }
}
