using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;

namespace Veltrane.Desktop.Rendering;

/// <summary>
/// Gives memory back once scenery has been built. That leaves several times its size in garbage, and a battle allocates too
/// little to have it collected. The pause follows the far longer one of the building, so it is not noticed. Without fine
/// drawing it also lets go of what only the last pictures needed, and in a new scene of the pictures that only the one
/// before it drew.
/// </summary>
internal sealed class MemorySweeper(MeshStore meshes, SceneRenderer scene, InterfaceLayer layer)
{
    private const int BytesWorthASweep = 4 << 20;

    // A draw list holds on to the scenery that was replaced for this long.
    private const int FramesToWait = 2;

    private long _bytesAtLastSweep;
    private int _framesWaited;
    private Scene? _sweptScene;

    /// <summary>Once a frame, before anything is drawn.</summary>
    public void Tend(World world)
    {
        if (meshes.BytesUploaded - _bytesAtLastSweep < BytesWorthASweep || ++_framesWaited <= FramesToWait)
            return;

        (_bytesAtLastSweep, _framesWaited) = (meshes.BytesUploaded, 0);
        if (world.Scenes.Current != _sweptScene)
            world.Ui.Pictures.DropUnused(FramesToWait + 1);
        _sweptScene = world.Scenes.Current;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        meshes.FreeOrphans();
        if (world.Graphics.QualityLevel <= 0)
            scene.FreeFineTargets();
        layer.FreeTextures();
        NativeHeap.ReturnFreedMemory();
    }
}
