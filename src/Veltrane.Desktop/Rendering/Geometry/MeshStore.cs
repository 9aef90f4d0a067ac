using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Desktop.Rendering.Geometry;

/// <summary>Uploads meshes when they are wanted, and does not keep the meshes themselves alive.</summary>
internal sealed class MeshStore(Gpu gpu)
{
    private readonly ConditionalWeakTable<Mesh, GpuMesh> _meshes = [];
    private readonly List<(WeakReference<Mesh> Source, GpuMesh Copy)> _uploads = [];

    /// <summary>The size of all the meshes that have ever been uploaded.</summary>
    public long BytesUploaded { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
        {
            _meshes.Add(mesh, uploaded = new(gpu, new(mesh)));
            _uploads.Add((new(mesh), uploaded));
            BytesUploaded += MemoryMarshal.AsBytes(mesh.Vertices).Length;
        }

        return uploaded;
    }

    /// <summary>Once a frame: uploads waiting meshes as far as the loading settings allow.</summary>
    public void Tend(Graphics graphics)
    {
        var (started, budget) = (Stopwatch.GetTimestamp(), graphics.Loading.TimeBudget);
        var bytesLeft = (long)graphics.Loading.UploadBufferMb << 20;
        while (bytesLeft > 0 && Stopwatch.GetElapsedTime(started) < budget && graphics.NextUpload() is { } next)
        {
            bytesLeft -= _meshes.TryGetValue(next, out _) ? 0 : MemoryMarshal.AsBytes(next.Vertices).Length;
            Get(next);
        }
    }

    /// <summary>Frees the uploads of the meshes that have been collected.</summary>
    public void FreeOrphans()
    {
        for (var i = _uploads.Count - 1; i >= 0; i--)
        {
            if (_uploads[i].Source.TryGetTarget(out _))
                continue;

            _uploads[i].Copy.Dispose();
            _uploads.RemoveAt(i);
        }
    }
}
