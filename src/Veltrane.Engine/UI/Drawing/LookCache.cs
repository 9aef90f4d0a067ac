using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>How a widget was last drawn, and its pixels once it has looked the same for two frames running.</summary>
internal sealed class LookCache : IDisposable
{
    // Smoothing reaches a pixel past an edge, and Skia's bounds of a text are not always generous.
    private const int Margin = 2;

    private int? _print;
    private SKImage? _pixels;
    private SKPointI _origin;

    /// <param name="drawing">What the widget drew this frame, in screen pixels.</param>
    /// <param name="print">Tells one look from another.</param>
    /// <param name="extent">Where on the screen the drawing lies.</param>
    /// <param name="screen">The whole of the surface.</param>
    public void Draw(SKCanvas canvas, SKPicture drawing, int print, SKRect extent, SKRectI screen)
    {
        if (print != _print)
        {
            Dispose();
            _print = print;
        }
        else if (_pixels is null)
        {
            Keep(canvas, drawing, extent, screen);
        }

        canvas.Save();
        canvas.ResetMatrix();
        if (_pixels is null)
            canvas.DrawPicture(drawing);
        else
            canvas.DrawImage(_pixels, _origin.X, _origin.Y, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private void Keep(SKCanvas canvas, SKPicture drawing, SKRect extent, SKRectI screen)
    {
        var box = SKRectI.Ceiling(extent, outwards: true);
        box.Inflate(Margin, Margin);
        box.Intersect(screen);
        if (box.IsEmpty)
            return;

        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        if (surface is null)
            return;

        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.DrawPicture(drawing);
        (_pixels, _origin) = (surface.Snapshot(), box.Location);
    }
}
