using SkiaSharp;
using Veltrane.Engine.Rendering;

namespace Veltrane.Tests.Game.Content.Pictures;

/// <summary>Notes the size of each picture that it is asked to take, and answers each with a blank one.</summary>
internal sealed class RecordingCamera : IGraphicsDevice
{
    public List<(int Width, int Height)> Taken { get; } = [];

    public void WarmUpShaders()
    {
    }

    public SKImage Photograph(Photo photo)
    {
        Taken.Add((photo.Width, photo.Height));
        using var pixels = new SKBitmap(4, 4);
        pixels.Erase(SKColors.White);
        return SKImage.FromBitmap(pixels);
    }

    public SKImage Adopt(SKImage pixels) => pixels;
}
