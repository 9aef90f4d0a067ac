using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>An image to draw into, which takes whatever size and format it is asked for.</summary>
internal sealed unsafe class RenderTarget(Gpu gpu, bool hasDepth)
{
    private readonly GL _gl = gpu.Gl;
    private readonly uint _depth = gpu.Gl.GenRenderbuffer();
    private readonly uint _samples = gpu.Gl.GenRenderbuffer();
    private (int Width, int Height, InternalFormat Format, int Samples) _shape;

    public Surface Surface { get; private set; } = new(gpu.Gl.GenFramebuffer(), 0, 0);

    /// <summary>Holds the picture, unless the target has several samples a pixel.</summary>
    public uint Texture { get; } = gpu.CreateTexture(TextureSlot.Source, TextureTarget.Texture2D, GLEnum.ClampToEdge);

    /// <summary>Makes this the target of the draws that follow.</summary>
    public void Begin(int width, int height, InternalFormat format = InternalFormat.Rgba8, int samples = 0)
    {
        Surface = Surface with { Width = width, Height = height };
        gpu.Target(Surface);
        if (_shape == (width, height, format, samples))
            return;

        _shape = (width, height, format, samples);
        if (hasDepth)
            AttachBuffer(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        if (samples > 0)
        {
            AttachBuffer(_samples, format, FramebufferAttachment.ColorAttachment0);
            return;
        }

        gpu.Bind(TextureSlot.Source, Texture);
        _gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
    }

    /// <summary>
    /// Empties the buffer of samples. If the target draws into it, the next <see cref="Begin"/> sizes the target afresh.
    /// </summary>
    public void FreeSamples()
    {
        if (_shape.Samples > 0)
            _shape = default;

        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _samples);
        _gl.RenderbufferStorage(GLEnum.Renderbuffer, InternalFormat.Rgba8, 0, 0);
    }

    /// <summary>Gives up the pixels; the next <see cref="Begin"/> sizes the target afresh.</summary>
    public void Free()
    {
        _shape = default;
        gpu.Bind(TextureSlot.Source, Texture);
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, 0, 0, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        if (hasDepth)
        {
            _gl.BindRenderbuffer(GLEnum.Renderbuffer, _depth);
            _gl.RenderbufferStorage(GLEnum.Renderbuffer, InternalFormat.Depth24Stencil8, 0, 0);
        }
    }

    /// <summary>Averages each pixel's samples into another target.</summary>
    public void ResolveTo(RenderTarget other)
    {
        var (width, height, format, _) = _shape;
        other.Begin(width, height, format);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void AttachBuffer(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, (uint)_shape.Samples, format, (uint)_shape.Width, (uint)_shape.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
