/*
 * The constructor builds what the markers consist of: a diamond on the unit, a pointer above it
 * for use from afar, and a health panel with a bar and a number. All of it starts hidden, and
 * other code raises the opacity or activates the parts.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Units;

public sealed partial class UnitMarkers
{
    private static readonly Shape Pointer = Shape.Polygon(Anchor.TopLeft, new(0.5f, 0.72f), Anchor.TopRight, Anchor.Bottom);

    /// <param name="size">The width of the target mark on screen.</param>
    public UnitMarkers(Color color, float size)
    {
        // Keeps the panel and the pointer clear of the diamond: a size of 60 puts the panel 40
        // from the centre and the pointer 48.
        var top = size / 2f + 10f;
        Target = new Sketch((painter, rect) => DrawDiamond(painter, rect, color)).At(Anchor.Center, 0f, 0f).Sized(size, size);
        LongTarget = new Sketch((painter, rect) => DrawPointer(painter, rect, color))
            .At(Anchor.Center, 0f, top + 8f).Sized(36f, 36f).Inactive();
        HealthBar = new Bar(color, inset: 2f);
        HealthText = Theme.Number("100%", Theme.SmallSize).Outlined(2.5f);
        // The panel has an opacity of its own, starting at 0, and the unit's first damage raises
        // it. An unhurt unit in focus therefore shows only its mark.
        HealthPanel = new Group { HealthBar.DockBottom(13f), HealthText.DockTop(26f) }
            .At(Anchor.Center, Anchor.Bottom, 0f, top).Sized(80f, 40f).Faded(0f);
        this.With(Target, LongTarget, HealthPanel);
        Alpha = 0f;
    }

    public Element Target { get; }

    /// <summary>Points a unit out from afar, during an intro.</summary>
    public Element LongTarget { get; }

    public Element HealthPanel { get; }

    public Bar HealthBar { get; }

    public Label HealthText { get; }

    private static void DrawDiamond(Painter painter, Rect rect, Color color)
    {
        // The wider dark stroke goes first, so that it shows as a rim around the coloured one.
        painter.Stroke(Shape.Diamond, rect.Expand(2f), Theme.Ink.WithAlpha(0.45f), 6.5f);
        painter.Stroke(Shape.Diamond, rect, color, 3.5f);
    }

    private static void DrawPointer(Painter painter, Rect rect, Color color)
    {
        painter.Fill(Pointer, rect, color);
        painter.Stroke(Pointer, rect, Theme.Ink, 2.5f);
    }
}
