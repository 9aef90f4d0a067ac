using SkiaSharp;
using Svg.Skia;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>An SVG file, turned into pixels once for each size class that it is drawn in.</summary>
internal sealed class SvgPicture(string path, PictureLibrary library) : Picture
{
    private const int SizeStep = 16;

    // Enough for any icon that a 1920 x 1080 window draws; a larger window draws them larger, and has them so.
    private const int LargestSize = 1024;

    private readonly Dictionary<int, SKImage> _images = [];

    public override SKImage ImageFor(float pixels)
    {
        var (side, largest) = (SizeStep, LargestSize * library.Scale);
        while (side < pixels && side < largest)
            side += Math.Max(SizeStep, side / 4);
        return _images.TryGetValue(side, out var image) ? image : _images[side] = Rasterise(side);
    }

    public override void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
    }

    private SKSvg Document => field ??= SKSvg.CreateFromFile(path);

    private SKImage Rasterise(int side)
    {
        var drawing = Document.Picture ?? throw new InvalidDataException($"{path} holds no drawing.");
        var bounds = drawing.CullRect;
        var scale = side / MathF.Max(bounds.Width, bounds.Height);
        var size = new SKImageInfo(Scalar.RoundToInt(bounds.Width * scale), Scalar.RoundToInt(bounds.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
