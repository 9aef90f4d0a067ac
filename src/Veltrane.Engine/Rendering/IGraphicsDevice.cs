using SkiaSharp;

namespace Veltrane.Engine.Rendering;

/// <summary>What game logic may ask of whatever draws it.</summary>
public interface IGraphicsDevice
{
    void WarmUpShaders();

    SKImage Photograph(Photo photo);
}
