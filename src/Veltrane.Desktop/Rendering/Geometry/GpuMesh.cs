/*
 * Keeps a chunked mesh in static vertex and index buffers and draws it with instance data that is
 * streamed anew for each draw. The constructor records in one vertex array how the buffers are
 * read, so Draw has only to bind that array and fill the instance buffer. Several copies are drawn
 * whole, while a single copy of a mesh with several chunks goes through DrawChunks. Dispose needs
 * the graphics context, as the other methods do.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Geometry;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint[] _buffers = new uint[3];
    private readonly List<(Bounds Bounds, int FirstIndex, int IndexCount)> _chunks;
    private readonly uint _indexCount;
    /// <summary>
    /// Scratch space for DrawChunks, with room for all the chunks, so that drawing allocates
    /// nothing.
    /// </summary>
    private readonly uint[] _shownCounts;
    private readonly nint[] _shownOffsets;

    public GpuMesh(Gpu gpu, ChunkedMesh mesh)
    {
        (_gpu, _chunks, _indexCount) = (gpu, mesh.Chunks, (uint)mesh.Indices.Count);
        (_shownCounts, _shownOffsets) = (new uint[_chunks.Count], new nint[_chunks.Count]);

        var gl = gpu.Gl;
        gl.GenBuffers(_buffers);
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        // The vertex array remembers the index buffer bound while it is bound itself, so this must
        // follow BindVertexArray.
        Fill(BufferTargetARB.ElementArrayBuffer, _buffers[0], mesh.Indices);
        Fill(BufferTargetARB.ArrayBuffer, _buffers[1], mesh.Vertices);
        // Ten floats a vertex, in slots 0 to 2; the instances go on from slot 3. Each description
        // applies to the array buffer bound at that moment, which makes the order of these lines
        // matter.
        gpu.DescribeFloats(0, [3, 3, 4], perInstance: false);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        gpu.DescribeFloats(3, [4, 4, 4, 4, 4, 4], perInstance: true);
    }

    private uint InstanceBuffer => _buffers[2];

    /// <summary>Draws all the copies in one call; of a lone copy, only the chunks that the clip matrix sees.</summary>
    public void Draw(ReadOnlySpan<MeshInstance> instances, in Matrix4x4 toClip)
    {
        _gpu.Gl.BindVertexArray(_layout);
        _gpu.Stream(InstanceBuffer, instances);
        _gpu.DrawCalls++;
        // Putting the copy's matrix before the clip matrix gives a frustum in the mesh's own
        // space, so the chunk bounds can be tested as they are.
        if (instances.Length == 1 && _chunks.Count > 1)
            DrawChunks(new(instances[0].Matrix * toClip));
        else
            _gpu.Gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffers(_buffers);
    }

    private void DrawChunks(in Frustum frustum)
    {
        var shown = 0u;
        foreach (var (bounds, first, count) in _chunks)
        {
            // Both elements are chosen before the count goes up. Offsets are in bytes: first index
            // 300 becomes 1200.
            if (frustum.Touches(bounds))
                (_shownCounts[shown], _shownOffsets[shown++]) = ((uint)count, first * sizeof(int));
        }

        fixed (uint* counts = _shownCounts)
        fixed (nint* offsets = _shownOffsets)
            _gpu.Gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, (void**)offsets, shown);
    }

    private void Fill<T>(BufferTargetARB target, uint buffer, List<T> items)
        where T : unmanaged
    {
        _gpu.Gl.BindBuffer(target, buffer);
        _gpu.Gl.BufferData<T>(target, CollectionsMarshal.AsSpan(items), BufferUsageARB.StaticDraw);
    }
}
