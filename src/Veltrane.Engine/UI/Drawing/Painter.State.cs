/*
 * Keeps the transform, clip and opacity that drawing happens under, and walks the element tree
 * with them. DrawCanvas sets them up for one surface and calls DrawTree, which applies an
 * element's transform and fade, draws it and goes on to its children. The Skia canvas saves the
 * transform and clip but not the opacity, so a Scope puts back both.
 */
using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

// Shifts, fades and clips last until the scope they were made in ends; every element is drawn in one of its own.
public sealed partial class Painter
{
    private static readonly NativeCache<(Rect Rect, int Sweep), SKPath> Sectors = new(k => Sector(k.Rect, k.Sweep));

    public Scope Save() => new(this, _canvas.Save(), _opacity);

    public void Shift(Vector2 offset) => _canvas.Translate(offset.ToSkia());

    /// <summary>Turns anticlockwise about the origin.</summary>
    public void Turn(float degrees) => _canvas.RotateDegrees(-degrees);

    public void Fade(float alpha) => _opacity *= Scalar.Clamp01(alpha);

    public void Clip(Rect rect)
    {
        // An empty rectangle adds the clip to the fingerprint but leaves the extent alone, for a
        // clip draws nothing.
        Note(20, SKRect.Empty, rect.GetHashCode());
        _canvas.ClipRect(rect.ToSkia(), antialias: true);
    }

    public void Clip(Shape shape, Rect rect)
    {
        Note(21, SKRect.Empty, HashCode.Combine(shape, rect));
        _canvas.ClipPath(Outlines[(shape, rect)], antialias: true);
    }

    /// <summary>Clips to the filled share of a rectangle.</summary>
    public void ClipToFill(Rect rect, FillMode mode, float fill)
    {
        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            // Skia takes a sweep modulo 360, so a whole turn would be none; a fill of 1 stops at
            // 359. Whole degrees also keep down the number of cached sectors.
            var sweep = Math.Min(359, Scalar.RoundToInt(360f * fill));
            Note(22, SKRect.Empty, HashCode.Combine(rect, mode, sweep));
            _canvas.ClipPath(Sectors[(rect, mode == FillMode.Clockwise ? sweep : -sweep)], antialias: true);
            return;
        }

        var size = rect.Size * (mode is FillMode.FromLeft or FillMode.FromRight ? new Vector2(fill, 1f) : new Vector2(1f, fill));
        Clip(new Rect(mode is FillMode.FromLeft or FillMode.FromBottom ? rect.Min : rect.Max - size, size));
    }

    /// <summary>Draws a sorted canvas on a surface that is as large as the screen.</summary>
    internal void DrawCanvas(SKCanvas surface, Canvas canvas, float screenHeight)
    {
        (_canvas, _opacity, _screen) = (surface, canvas.ParentElement?.TotalOpacity ?? 1f, surface.DeviceClipBounds);
        using var scope = Save();
        surface.Translate(0f, screenHeight);
        surface.Concat(canvas.ParentToScreen.ToSkia());
        DrawTree(canvas);
    }

    private static SKPath Sector(Rect rect, int sweep)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(rect.Center.ToSkia());
        // The radius is the rectangle's whole diagonal, so the arc lies outside the corners; -90
        // degrees is the top.
        path.ArcTo(new Rect(rect.Center, default).Expand(rect.Size.Length()).ToSkia(), -90f, sweep, false);
        path.Close();
        return path.Detach();
    }

    private void DrawTree(Element element)
    {
        // The default matrix has a determinant of 0, so one test skips the subtree of an element
        // that is transparent or scaled to nothing.
        var toParent = element.Opacity > 0f ? element.ToParent : default;
        if (toParent.GetDeterminant() == 0f)
            return;

        // DrawKept comes back here with the same element, and the recording flag stops that from
        // going round for ever; kept elements inside it join its recording.
        if (element.CachesLook && !_isRecording)
        {
            DrawKept(element);
            return;
        }

        using var scope = Save();
        _canvas.Concat(toParent.ToSkia());
        Fade(element.Opacity);
        element.Draw(this);
        if (element.Clips)
            Clip(element.Rect);

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.ChildDrawnInPlace(i) is { } child)
                DrawTree(child);
        }

        element.DrawOver(this);
    }

    public readonly struct Scope(Painter painter, int saveCount, float opacity) : IDisposable
    {
        public void Dispose()
        {
            painter._canvas.RestoreToCount(saveCount);
            painter._opacity = opacity;
        }
    }
}
