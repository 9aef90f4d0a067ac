using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

/// <summary>A tinted picture, or without one a plain shape; either can be partly filled.</summary>
public class Image : Graphic
{
    public Image(string? picture = null) => Picture = picture;

    public Image(Color color, Shape shape = default) => (Color, Shape) = (color, shape);

    /// <summary>A name in the <see cref="PictureLibrary"/>. Null draws the shape; an empty name draws nothing.</summary>
    public string? Picture { get; set; }

    /// <summary>Whether the picture fills the shape and is cropped to it, rather than fitting inside the rectangle.</summary>
    public bool Covers { get; set; }

    public Shape Shape { get; set; }

    /// <summary>Above 0, only the shape's outline is drawn, this wide.</summary>
    public float StrokeWidth { get; set; }

    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    protected internal sealed override void Draw(Painter painter)
    {
        if (Color.A <= 0f || Fill <= 0f)
            return;

        using var scope = painter.Save();
        if (Fill < 1f)
            painter.ClipToFill(Rect, FillMode, Fill);
        DrawWhole(painter);
    }

    /// <summary>Draws the image as if it were full.</summary>
    protected virtual void DrawWhole(Painter painter)
    {
        if (Picture is null && StrokeWidth > 0f)
            painter.Stroke(Shape, Rect, Color, StrokeWidth);
        else if (Picture is null)
            painter.Fill(Shape, Rect, Color);
        else
        {
            if (Covers)
                painter.Clip(Shape, Rect);
            painter.Picture(Picture, Rect, Color, Covers);
        }
    }
}
