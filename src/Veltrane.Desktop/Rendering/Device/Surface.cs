using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>A frame buffer and its size; number 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public SKImage Read(GL gl)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        Bind(gl);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // The rows come bottom first: reversing all the pixels and then each row turns the picture over.
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        texels.Reverse();
        for (var row = 0; row < Height; row++)
            texels.Slice(row * Width, Width).Reverse();
        return SKImage.FromPixelCopy(info, pixels);
    }
}
