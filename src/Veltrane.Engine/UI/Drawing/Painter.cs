/*
 * Draws shapes, pictures and text on the current Skia canvas. Drawing is reported to Note first,
 * which matters only while a widget's look is being recorded; PaintWith then sets up the shared
 * paint and multiplies in the opacity gathered from the groups above. Outlines, shaders and tints
 * come from static caches, and what a look-up returns is good only until the next one in the same
 * cache, so it is used at once.
 */
using SkiaSharp;
using Veltrane.Engine.UI.Typography;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>Draws in an element's own space, y up, faded by the groups above it.</summary>
public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// PaintWith sets colour, shader and stroke afresh, but a caller that changes anything else,
    /// such as the filter, the joins or dithering, has to put it back for the next call.
    /// </summary>
    private static readonly SKPaint Paint = new() { IsAntialias = true, IsDither = true };
    private static readonly NativeCache<(Shape Shape, Rect Rect), SKPath> Outlines = new(k => k.Shape.Outline(k.Rect.ToSkia()));
    private static readonly NativeCache<(Brush Brush, Rect Rect), SKShader> Shaders = new(k => k.Brush.Shader(k.Rect.ToSkia()));
    private static readonly NativeCache<SKColor, SKColorFilter> Tints =
        new(c => SKColorFilter.CreateBlendMode(c, SKBlendMode.Modulate));

    private readonly PictureLibrary _pictures;
    private SKCanvas _canvas = null!;
    private float _opacity;

    internal Painter(PictureLibrary pictures) => _pictures = pictures;

    public void Fill(Rect rect, Brush brush)
    {
        Note(1, rect, brush.GetHashCode());
        _canvas.DrawRect(rect.ToSkia(), PaintWith(brush, rect));
    }

    public void Fill(Shape shape, Rect rect, Brush brush)
    {
        Note(2, rect, HashCode.Combine(shape, brush));
        _canvas.DrawPath(Outlines[(shape, rect)], PaintWith(brush, rect));
    }

    /// <summary>Draws an outline that lies wholly inside the rectangle.</summary>
    public void Stroke(Shape shape, Rect rect, Brush brush, float width)
    {
        Note(3, rect, HashCode.Combine(shape, brush, width));
        // A stroke lies half on either side of its path, so a width of 4 in a rectangle 100 by 50
        // follows a path 96 by 46.
        _canvas.DrawPath(Outlines[(shape.Inset(width / 2f), rect.Expand(-width / 2f))], PaintWith(brush, rect, width));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        // Growing by the width also gives a level line some height, for Note leaves an empty
        // rectangle out of the extent.
        Note(4, new Rect(Vector2.Min(from, to), Vector2.Abs(to - from)).Expand(width), HashCode.Combine(from, to, color, width));
        _canvas.DrawLine(from.ToSkia(), to.ToSkia(), PaintWith(color, default, width));
    }

    public void Disc(Vector2 center, float radius, Color color)
    {
        Note(5, new Rect(center, default).Expand(radius), HashCode.Combine(center, radius, color));
        _canvas.DrawCircle(center.ToSkia(), radius, PaintWith(color));
    }

    /// <summary>Angles are degrees clockwise from the top.</summary>
    public void Arc(Vector2 center, float radius, float start, float sweep, Color color, float width)
    {
        Note(6, new Rect(center, default).Expand(radius + width), HashCode.Combine(center, radius, start, sweep, color, width));
        _canvas.DrawArc(
            new Rect(center, default).Expand(radius).ToSkia(), start - 90f, sweep, false, PaintWith(color, default, width));
    }

    /// <summary>Draws a picture in its own proportions: as large as fits in the rectangle, or as small as covers it.</summary>
    public void Picture(string name, Rect rect, Color tint, bool covers = false)
    {
        var matrix = _canvas.TotalMatrix;
        // The length of the transformed x axis is the scale whatever the rotation: 100 units at a
        // scale of 1.5 need 150 pixels.
        var pixels = MathF.Max(rect.Width, rect.Height) * new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var found = _pictures.Find(name)?.ImageFor(pixels);
        Note(7, rect, HashCode.Combine(Identity(found), tint, covers));
        if (found is not { } image)
            return;

        var size = new Vector2(image.Width, image.Height);
        var ratio = rect.Size / size;
        // An image 200 by 100 in a square of 100 has the ratios 0.5 and 1: it fits as 100 by 50,
        // or covers as 200 by 100 and sticks out at the sides.
        size *= covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);

        // Alpha goes through the paint and only the colour through the filter, so a fading tint
        // makes no new filters.
        var paint = PaintWith(Color.White.WithAlpha(tint.A));
        paint.ColorFilter = tint.Rgb == Vector3.One ? null : Tints[tint.WithAlpha(1f).ToSkia()];
        _canvas.DrawImage(image, new Rect(rect.Center - size / 2f, size).ToSkia(), Smooth, paint);
        paint.ColorFilter = null;
    }

    internal void Text(TextBlock block, Vector2 topLeft, Color color, Color outline, float outlineWidth)
    {
        if (_isRecording)
        {
            foreach (var (blob, _) in block.Spans)
            {
                var bounds = blob.Bounds;
                bounds.Offset(topLeft.X, -topLeft.Y);
                bounds.Inflate(outlineWidth, outlineWidth);
                Note(8, bounds, HashCode.Combine(Identity(blob), color, outline, outlineWidth));
            }
        }

        // The outlines of all spans come before any letters, so none covers a neighbour. The
        // stroke is twice as wide because its inner half falls within the letters.
        if (outlineWidth > 0f)
        {
            var paint = PaintWith(outline.WithAlpha(outline.A * color.A), default, 2f * outlineWidth);
            paint.StrokeJoin = SKStrokeJoin.Round;
            foreach (var (blob, _) in block.Spans)
                _canvas.DrawText(blob, topLeft.X, -topLeft.Y, paint);
            paint.StrokeJoin = SKStrokeJoin.Miter;
        }

        foreach (var (blob, span) in block.Spans)
            _canvas.DrawText(blob, topLeft.X, -topLeft.Y, PaintWith(span is { } own ? own.WithAlpha(own.A * color.A) : color));
    }

    private SKPaint PaintWith(Brush brush, Rect rect = default, float strokeWidth = 0f)
    {
        // Skia multiplies a shader by the paint's alpha, so white keeps the blend's colours and
        // still lets the opacity fade them.
        var color = brush.IsPlain ? brush.From : Color.White;
        Paint.Color = color.WithAlpha(color.A * _opacity).ToSkia();
        Paint.Shader = brush.IsPlain ? null : Shaders[(brush, rect)];
        Paint.IsStroke = strokeWidth > 0f;
        Paint.StrokeWidth = strokeWidth;
        return Paint;
    }
}
