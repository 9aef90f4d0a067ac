using System.Diagnostics;
using System.Runtime.InteropServices;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Desktop.Rendering.Geometry;

/// <summary>Uploads meshes when they are wanted and frees those that have long gone undrawn.</summary>
internal sealed class MeshStore(Gpu gpu)
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private long _frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new(gpu, new(mesh));
        uploaded.LastFrameUsed = _frame;
        return uploaded;
    }

    /// <summary>Once a frame: frees stale meshes, and uploads waiting ones as far as the loading settings allow.</summary>
    public void Tend(Graphics graphics)
    {
        _frame++;
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (_frame - uploaded.LastFrameUsed > FramesKept && _meshes.Remove(mesh))
                uploaded.Dispose();
        }

        var (started, budget) = (Stopwatch.GetTimestamp(), graphics.Loading.TimeBudget);
        var bytesLeft = (long)graphics.Loading.UploadBufferMb << 20;
        while (bytesLeft > 0 && Stopwatch.GetElapsedTime(started) < budget && graphics.NextUpload() is { } next)
        {
            bytesLeft -= _meshes.ContainsKey(next) ? 0 : MemoryMarshal.AsBytes(next.Vertices).Length;
            Get(next);
        }
    }
}
