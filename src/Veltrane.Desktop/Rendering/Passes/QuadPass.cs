/*
 * Draws quads from a single buffer that holds one record for each and is streamed anew at every
 * call. The constructor makes the sprite texture and the layout, and Draw binds both. Quads are
 * drawn in the order given, so the caller sorts them.
 */
using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Textures;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Passes;

/// <summary>Draws any mix of particles, ribbons and marks in one instanced call.</summary>
internal sealed class QuadPass
{
    private readonly Gpu _gpu;
    private readonly uint _sprites;
    private readonly uint _layout;
    private readonly uint _buffer;

    public QuadPass(Gpu gpu)
    {
        (_gpu, _sprites) = (gpu, SpriteSheet.Create(gpu));
        gpu.Gl.BindVertexArray(_layout = gpu.Gl.GenVertexArray());
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gpu.Gl.GenBuffer());
        // These 22 floats must match the fields of Quad in order and size.
        gpu.DescribeFloats(0, [3, 3, 4, 3, 3, 4, 2], perInstance: true);
    }

    public void Draw(ReadOnlySpan<Quad> quads)
    {
        if (quads.IsEmpty)
            return;

        _gpu.Set(DrawMode.SeeThrough);
        _gpu.Shaders.Use("Quad");
        _gpu.Bind(TextureSlot.Sprites, _sprites, TextureTarget.Texture2DArray);
        _gpu.Gl.BindVertexArray(_layout);
        _gpu.Stream(_buffer, quads);
        // Four vertices make the strip; all the attributes advance by instance, so corners differ
        // only by vertex number.
        _gpu.Gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Length);
        _gpu.DrawCalls++;
    }
}
