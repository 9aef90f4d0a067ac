using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;

namespace Veltrane.Desktop.Rendering;

/// <summary>
/// Gives memory back once scenery has been built. That leaves several times its size in garbage, and a battle allocates too
/// little to have it collected. The pause follows the far longer one of the building, so it is not noticed. Without fine
/// drawing it also lets go of what only the last pictures needed.
/// </summary>
internal sealed class MemorySweeper(MeshStore meshes, SceneRenderer scene, InterfaceLayer layer)
{
    private const int BytesWorthASweep = 4 << 20;

    // A draw list holds on to the scenery that was replaced for this long.
    private const int FramesToWait = 2;

    private long _bytesAtLastSweep;
    private int _framesWaited;

    /// <summary>Once a frame, before anything is drawn; <paramref name="isFine"/> tells whether frames use shadow maps.</summary>
    public void Tend(bool isFine)
    {
        if (meshes.BytesUploaded - _bytesAtLastSweep < BytesWorthASweep || ++_framesWaited <= FramesToWait)
            return;

        (_bytesAtLastSweep, _framesWaited) = (meshes.BytesUploaded, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        meshes.FreeOrphans();
        if (!isFine)
            scene.FreeFineTargets();
        layer.FreeTextures();
        NativeHeap.ReturnFreedMemory();
    }
}
