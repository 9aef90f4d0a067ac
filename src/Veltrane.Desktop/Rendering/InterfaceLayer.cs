using SkiaSharp;
using Veltrane.Desktop.Rendering.Device;

namespace Veltrane.Desktop.Rendering;

/// <summary>A Skia canvas over a frame buffer of the shared context.</summary>
internal sealed class InterfaceLayer(Func<string, nint> getProcAddress) : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRContext _context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => getProcAddress(name)))
        ?? throw new StartupException("The graphics driver lacks OpenGL features that the interface needs.");

    private Surface _wrapped;
    private SKSurface? _skia;

    public SKCanvas Begin(Surface surface)
    {
        ForgetState();
        if (_skia is null || surface != _wrapped)
        {
            var buffer = new GRGlFramebufferInfo(surface.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(surface.Width, surface.Height, 0, StencilBits, buffer);
            _skia?.Dispose();
            (_skia, _wrapped) = (SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), surface);
        }

        return _skia.Canvas;
    }

    public void End() => _context.Flush();

    /// <summary>
    /// Moves pixels into a texture of their own. Drawn as they are, they would be held twice: once as they are, and once
    /// in the texture that drawing makes of them. The result may only be disposed while this context is current.
    /// </summary>
    public SKImage Adopt(SKImage pixels)
    {
        ForgetState();
        var texture = pixels.ToTextureImage(_context, mipmapped: true);
        if (texture is null)
            return pixels;

        pixels.Dispose();
        return texture;
    }

    /// <summary>Skia otherwise keeps a texture of every picture that it has ever drawn, up to 256 MB.</summary>
    public void FreeTextures() => _context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>Tells Skia that someone else has used the context since it last did.</summary>
    public void ForgetState() => _context.ResetContext();

    public void Dispose()
    {
        _skia?.Dispose();
        _context.Dispose();
    }
}
