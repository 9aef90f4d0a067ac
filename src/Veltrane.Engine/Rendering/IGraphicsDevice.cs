using SkiaSharp;

namespace Veltrane.Engine.Rendering;

/// <summary>What game logic may ask of whatever draws it.</summary>
public interface IGraphicsDevice
{
    void WarmUpShaders();

    /// <summary>The picture may live in the device, so it is disposed on the thread that draws, never by the finaliser.</summary>
    SKImage Photograph(Photo photo);

    /// <summary>Moves pixels into the device, which then holds them once; the same care applies as to a photograph.</summary>
    SKImage Adopt(SKImage pixels);
}
