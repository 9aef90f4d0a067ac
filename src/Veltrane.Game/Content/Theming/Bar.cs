using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A gauge in a dark track.</summary>
public sealed class Bar : Panel
{
    /// <param name="inset">The room between the track's rim and the fill.</param>
    public Bar(Color color, float inset = 4f)
        : base(Skin.Well, Shape.Box)
    {
        Trail = new Image(color.WithAlpha(0.35f)) { Fill = 0f };
        Fill = new Gloss { Color = color };
        this.With(Trail.Stretch(inset), Fill.Stretch(inset), new Sketch(DrawDividers).Stretch(inset), Label.Floating());
    }

    public Image Fill { get; }

    /// <summary>A second, fainter fill behind the first, for what is coming or has just gone. It starts empty.</summary>
    public Image Trail { get; }

    /// <summary>Written across the bar. It starts empty.</summary>
    public Label Label { get; } = Theme.Number(size: Theme.SmallSize).Outlined(2.5f);

    /// <summary>How many cells the bar is divided into.</summary>
    public int Cells { get; set; } = 1;

    public float Value
    {
        get => Fill.Fill;
        set => Fill.Fill = value;
    }

    private void DrawDividers(Painter painter, Rect rect)
    {
        for (var i = 1f; i < Cells; i++)
            painter.Line(rect.PointAt(new(i / Cells, 0f)), rect.PointAt(new(i / Cells, 1f)), Theme.Ink, 3f);
    }

    private sealed class Gloss : Image
    {
        protected override void DrawWhole(Painter painter)
        {
            painter.Fade(Color.A);
            painter.Fill(Rect, Color.WithAlpha(1f));
            painter.Fill(Rect, Brush.Vertical(Color.White.WithAlpha(0.25f), Color.Black.WithAlpha(0.16f)));
        }
    }
}
