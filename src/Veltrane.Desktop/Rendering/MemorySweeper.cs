using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;

namespace Veltrane.Desktop.Rendering;

/// <summary>
/// Gives memory back once scenery has been built, which leaves several times its size in garbage, and once a scene has
/// been loaded, even where its scenery was drawn before. A battle allocates too little to have that collected. The pause
/// follows the far longer one of the loading, so it is not noticed. A new scene also drops the pictures that only the one
/// before it drew, and without fine drawing the sweep lets go of what only the last pictures needed.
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
        var isNewScene = world.Scenes.Current != _sweptScene;
        if (meshes.BytesUploaded - _bytesAtLastSweep < BytesWorthASweep && !isNewScene || ++_framesWaited <= FramesToWait)
            return;

        (_bytesAtLastSweep, _framesWaited) = (meshes.BytesUploaded, 0);
        if (isNewScene)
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
