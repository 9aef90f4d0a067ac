using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>The OpenGL context as the passes share it. What is not deleted by hand goes with the context.</summary>
internal sealed class Gpu(GL gl)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public GL Gl => gl;

    public ShaderLibrary Shaders { get; } = new(gl);

    public int DrawCalls { get; set; }

    /// <summary>
    /// Has each frame buffer's work finished before the next is drawn into. A software rasteriser keeps every image and
    /// buffer that a batch of its work used until it takes that batch's slot up again, and it takes up its later slots
    /// only when work piles up: what several targets drawn in a row used would otherwise stay allocated, however long ago
    /// it was deleted, until the next such run. One target at a time, all of it goes by the next frame.
    /// </summary>
    public bool FinishesEachTarget { get; set; }

    /// <summary>Undoes whatever the interface's painter, which shares the context, may have left set.</summary>
    public void Reset()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        for (var slot = TextureSlot.Source; slot <= TextureSlot.ShadowMap; slot++)
            gl.BindSampler((uint)slot, 0);
    }

    /// <summary>Makes a frame buffer the one drawn into.</summary>
    public void Target(Surface surface)
    {
        if (FinishesEachTarget)
            gl.Finish();
        surface.Bind(gl);
    }

    public void Set(DrawMode mode)
    {
        Switch(EnableCap.DepthTest, mode is DrawMode.Solid or DrawMode.SeeThrough);
        Switch(EnableCap.CullFace, mode is DrawMode.Solid);
        Switch(EnableCap.Blend, mode is DrawMode.SeeThrough or DrawMode.Add);
        gl.DepthMask(mode is DrawMode.Solid);
        gl.BlendFunc(BlendingFactor.One, mode is DrawMode.Add ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Bind(TextureSlot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(target, texture);
    }

    /// <summary>Makes a smoothly filtered texture without contents, and leaves it bound.</summary>
    public uint CreateTexture(TextureSlot slot, TextureTarget target, GLEnum wrap, GLEnum shrinking = GLEnum.Linear)
    {
        var texture = gl.GenTexture();
        Bind(slot, texture, target);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Describes records of packed floats in the bound buffer, one attribute for each size.</summary>
    public void DescribeFloats(uint firstAttribute, ReadOnlySpan<int> sizes, bool perInstance)
    {
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);

        var (attribute, offset) = (firstAttribute, (nint)0);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, size, VertexAttribPointerType.Float, false, (uint)stride, offset);
            gl.VertexAttribDivisor(attribute++, perInstance ? 1u : 0u);
            offset += size * sizeof(float);
        }
    }

    /// <summary>Replaces a buffer's contents without waiting for the draws that still read the old ones.</summary>
    public void Stream<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, BufferUsageARB.StreamDraw);
    }

    public void FillScreen()
    {
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
