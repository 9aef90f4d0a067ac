using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A window in the middle of a dimmed screen, as tall as what is put into it.</summary>
public class Popup : Canvas
{
    private const float Padding = 48f;

    /// <param name="order">Leave it out for a popup inside another canvas.</param>
    /// <param name="onClose">Gives the window a close button.</param>
    public Popup(int? order = null, [SourceText] string title = "", Action? onClose = null, float width = 900f)
        : base(order)
    {
        Title = Theme.Title(title);
        var head = new Column(Theme.Gap) { new Group { Title.Stretch(Theme.IconButtonSize, 0f) }, new Sketch(DrawRule).Tall(3f) };
        head.Active = title.Length > 0;
        Body = new Column(Theme.Padding, Padding) { head };
        Window = new Panel(shape: Shape.Cut(32f))
        {
            Body,
            onClose is null ? null : Theme.CloseButton(onClose).Answering().At(Anchor.TopRight, -28f, -28f),
        }.Wide(width).At(Anchor.Center).Solid();
        this.With(Scrim, Window);
    }

    public Image Scrim { get; } = Theme.Scrim();

    public Panel Window { get; }

    /// <summary>Shown only when the popup was made with a title.</summary>
    public Caption Title { get; }

    /// <summary>The window's padded column.</summary>
    public Column Body { get; }

    /// <summary>Puts an element into the <see cref="Body"/>, so that an initialiser lists the window's content.</summary>
    public new void Add(Node? child) => Body.Add(child);

    private static void DrawRule(Painter painter, Rect rect)
    {
        var half = rect with { Size = rect.Size with { X = rect.Width / 2f } };
        painter.Fill(half, Brush.Horizontal(Theme.Amber.WithAlpha(0f), Theme.Amber));
        painter.Fill(half with { Min = rect.PointAt(Anchor.Bottom) }, Brush.Horizontal(Theme.Amber, Theme.Amber.WithAlpha(0f)));
    }
}
