/*
 * Renders shadow casters into a depth texture that the later passes sample. The constructor makes
 * the texture and a frame buffer around it, and Draw refills it from the sun's view. The meshes
 * belong to the store, so Dispose frees only the texture and the frame buffer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Draws the depth of everything that casts a shadow, as the sun sees it.</summary>
internal sealed class ShadowPass : IDisposable
{
    private readonly Gpu _gpu;
    private readonly MeshStore _meshes;
    private readonly uint _map;
    private readonly Surface _surface;

    public unsafe ShadowPass(Gpu gpu, MeshStore meshes)
    {
        const uint Size = SunView.Resolution;
        var gl = gpu.Gl;
        (_gpu, _meshes) = (gpu, meshes);
        _map = gpu.CreateTexture(TextureSlot.ShadowMap, TextureTarget.Texture2D, GLEnum.ClampToEdge);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        // Sampling then returns the result of a depth comparison instead of the depth itself.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        _surface = new(gl.GenFramebuffer(), SunView.Resolution, SunView.Resolution);
        _surface.Bind(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _map, 0);
        // The frame buffer has no colour attachment, so colour is neither written nor read.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>Leaves the map bound for the passes that follow.</summary>
    public void Draw(DrawList list)
    {
        // Comes before the early return, so the map is bound even without a sun; it then keeps its
        // earlier content.
        _gpu.Bind(TextureSlot.ShadowMap, _map);
        if (list.Sun is not { } sun)
            return;

        var gl = _gpu.Gl;
        _gpu.Target(_surface);
        _gpu.Set(DrawMode.Solid);
        _gpu.Shaders.Use("Shadow");
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the depths away from the sun, more on steep slopes, so that lit faces do not
        // shadow themselves. It is switched off again below, or later passes would be shifted too.
        gl.PolygonOffset(1.5f, 3f);
        foreach (var batch in list.Batches)
        {
            if (batch.Casters.Count > 0)
                _meshes.Get(batch.Mesh).Draw(CollectionsMarshal.AsSpan(batch.Casters), sun.ToClip);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteFramebuffer(_surface.Framebuffer);
        _gpu.Gl.DeleteTexture(_map);
    }
}
