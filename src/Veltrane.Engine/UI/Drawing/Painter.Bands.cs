using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

// Many thin rectangles across a screen cost the graphics driver far more than one rectangle of the same pixels.
public sealed partial class Painter
{
    private static readonly NativeCache<(float Pitch, float Thickness, float Pixel, Color Color), SKShader> BandShaders =
        new(k => BandShader(k.Pitch, k.Thickness, k.Pixel, k.Color));

    /// <summary>
    /// Fills bands across a rectangle, the first <paramref name="start"/> above its bottom and each <paramref name="pitch"/>
    /// above the last while it starts inside, with the edges smoothed as they would be if each were filled on its own.
    /// </summary>
    public void Bands(Rect rect, float start, float pitch, float thickness, Color color)
    {
        Note(9, rect, HashCode.Combine(start, pitch, thickness, color));
        var count = (int)MathF.Ceiling((rect.Height - start) / pitch);
        if (count <= 0)
            return;

        // A ramp of one pixel on each edge is what smoothing gives at the pixels' centres.
        var matrix = _canvas.TotalMatrix;
        var pixel = 1f / new Vector2(matrix.SkewX, matrix.ScaleY).Length();
        var gap = pitch - thickness - pixel;
        if (gap < pixel || matrix.SkewX != 0f || matrix.SkewY != 0f)
        {
            for (var i = 0; i < count; i++)
                Fill(new Rect(rect.Min.X, rect.Min.Y + start + i * pitch, rect.Width, thickness), color);
            return;
        }

        // The filled rectangle's own edges lie midway between bands, at least half a pixel from the nearest.
        using var scope = Save();
        _canvas.Translate(0f, -(rect.Min.Y + start - pixel / 2f));
        Paint.Color = Color.White.WithAlpha(_opacity).ToSkia();
        Paint.Shader = BandShaders[(pitch, thickness, pixel, color)];
        Paint.IsStroke = false;
        var span = new Rect(new(rect.Min.X, -gap / 2f), new(rect.Width, (count - 1) * pitch + thickness + pixel + gap));
        // Rectangles of one colour are not dithered, and over the whole screen dithering costs as much as the bands.
        Paint.IsDither = false;
        _canvas.DrawRect(span.ToSkia(), Paint);
        Paint.IsDither = true;
    }

    private static SKShader BandShader(float pitch, float thickness, float pixel, Color color)
    {
        var (clear, full) = (color.WithAlpha(0f).ToSkia(), color.WithAlpha(color.A * MathF.Min(thickness / pixel, 1f)).ToSkia());
        var (rise, fall) = (MathF.Min(thickness, pixel), MathF.Max(thickness, pixel));
        float[] stops = [0f, rise / pitch, fall / pitch, (thickness + pixel) / pitch, 1f];
        return SKShader.CreateLinearGradient(
            new(0f, 0f), new(0f, -pitch), [clear, full, full, clear, clear], stops, SKShaderTileMode.Repeat);
    }
}
