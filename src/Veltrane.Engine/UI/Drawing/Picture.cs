using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>Something that an image can show.</summary>
internal abstract class Picture : IDisposable
{
    /// <summary>Pixels fit for drawing with the longer side that long; null draws nothing.</summary>
    public abstract SKImage? ImageFor(float pixels);

    public abstract void Dispose();
}
