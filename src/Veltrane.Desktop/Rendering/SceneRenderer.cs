/*
 * Draws a whole scene into a surface, on one of two paths. The fine path first fills the shadow
 * map, then draws the world with several samples a pixel, resolves them and finishes from the
 * resolved copy. The plain path draws the world once and finishes from that. Both share the
 * uniforms and the noise, which Draw binds before any pass runs, and both use DrawWorld for the
 * order within the scene.
 */
using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;
using Veltrane.Desktop.Rendering.Passes;
using Veltrane.Desktop.Rendering.Textures;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering;

/// <summary>Turns a draw list into a picture, pass by pass.</summary>
internal sealed class SceneRenderer(Gpu gpu, MeshStore meshes)
{
    private const int Samples = 4;

    private readonly uint _uniforms = gpu.Gl.GenBuffer();
    private readonly uint _noise = NoiseTexture.Create(gpu);
    private readonly RenderTarget _drawn = new(gpu, hasDepth: true);
    private readonly RenderTarget _resolved = new(gpu, hasDepth: false);
    private readonly MeshPass _meshes = new(gpu, meshes);
    private readonly QuadPass _quads = new(gpu);
    private readonly FinishPass _finish = new(gpu);
    private ShadowPass? _shadows;
    /// <summary>
    /// Set by each fine draw and cleared by FreeFineTargets, so that repeated calls in between cost
    /// nothing.
    /// </summary>
    private bool _holdsFineTargets;

    public void Draw(DrawList list, in SceneStyle style, Surface destination)
    {
        gpu.Stream(_uniforms, [new FrameUniforms(list, style.Atmosphere, style.Time)]);
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        gpu.Bind(TextureSlot.Noise, _noise);
        if (style.Fine)
        {
            // The shadow pass switches the render target, so it must run before the world's target
            // is begun. It is made at the first fine draw, and again after it was freed.
            _holdsFineTargets = true;
            (_shadows ??= new(gpu, meshes)).Draw(list);
            _drawn.Begin(destination.Width, destination.Height, InternalFormat.Rgba16f, Samples);
            DrawWorld(list, style);
            _drawn.ResolveTo(_resolved);
            _finish.Draw(_resolved, destination, style);
        }
        else
        {
            _drawn.Begin(destination.Width, destination.Height);
            DrawWorld(list, style);
            _finish.Draw(_drawn, destination, style);
        }
    }

    /// <summary>
    /// Frees the shadow map and the sampled targets, if anything has drawn into them since. Without fine drawing only
    /// pictures use them, and those come seldom, while the map alone holds 32 MB.
    /// </summary>
    public void FreeFineTargets()
    {
        if (!_holdsFineTargets)
            return;

        _holdsFineTargets = false;
        _shadows?.Dispose();
        // The pass is of no use once disposed; null makes the next fine draw build a new one.
        _shadows = null;
        _drawn.FreeSamples();
        _resolved.Free();
    }

    /// <summary>
    /// The order matters, since blending builds on what is already there: solid meshes, then the
    /// sky unless a background replaces it, then marks, see-through meshes and at last the sorted
    /// quads.
    /// </summary>
    private void DrawWorld(DrawList list, in SceneStyle style)
    {
        gpu.Clear(style.Background ?? Color.Black);
        _meshes.Draw(list, DrawMode.Solid, style.Fine);
        if (style.Background is null)
        {
            gpu.Set(DrawMode.SeeThrough);
            gpu.Shaders.Use("Sky", fine: style.Fine);
            gpu.FillScreen();
        }

        _quads.Draw(list.Marks);
        _meshes.Draw(list, DrawMode.SeeThrough, style.Fine);
        _quads.Draw(list.SortQuads());
    }
}
