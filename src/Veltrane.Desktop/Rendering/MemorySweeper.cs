using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;

namespace Veltrane.Desktop.Rendering;

/// <summary>
/// Gives memory back once scenery has been built. That leaves several times its size in garbage, and a battle allocates too
/// little to have it collected. The pause follows the far longer one of the building, so it is not noticed. A scene whose
/// scenery was drawn before, as after the last level, has its sweep a little later. A new scene also drops the pictures
/// that it has not drawn since it began. Without fine drawing, what only pictures need goes at the sweep. A scene may make
/// pictures long after its sweep, as when a card is won in the menu: once none has come for a while, a tidy lets go of what
/// they left.
/// </summary>
internal sealed class MemorySweeper(MeshStore meshes, SceneRenderer scene, PhotoStudio studio, InterfaceLayer layer)
{
    private const int BytesWorthASweep = 4 << 20;

    // A draw list holds on to the scenery that was replaced for this long.
    private const int FramesToWait = 2;

    // A scene that brings too little new scenery for a sweep of its own gets one once it has settled in.
    private const int StepsBeforeALateSweep = 2 * Time.StepsPerSecond;

    // Pictures come in runs, a few frames apart; making the shadow map again for each would slow the run down.
    private const int StepsBeforeATidy = Time.StepsPerSecond;

    private long _bytesAtLastSweep;
    private int _framesWaited;
    private Scene? _sweptScene;
    private Scene? _seenScene;
    private long _sceneSeenAt;
    private long _sceneSeenAtFrame;
    private long _takenAtTidy;

    /// <summary>Once a frame, before anything is drawn.</summary>
    public void Tend(World world)
    {
        var isFineDrawingOff = world.Graphics.QualityLevel <= 0;
        if (world.Scenes.Current != _seenScene)
            (_seenScene, _sceneSeenAt, _sceneSeenAtFrame) = (world.Scenes.Current, Time.StepCount, world.Ui.Pictures.Frame);

        var isNewScene = world.Scenes.Current != _sweptScene;
        var isDue = meshes.BytesUploaded - _bytesAtLastSweep >= BytesWorthASweep
            || isNewScene && Time.StepCount - _sceneSeenAt >= StepsBeforeALateSweep;
        if (!isDue || ++_framesWaited <= FramesToWait)
        {
            if (studio.Taken != _takenAtTidy && Time.StepCount - studio.LastTakenAt >= StepsBeforeATidy)
                LetGo(isFineDrawingOff, isSweep: false);
            return;
        }

        (_bytesAtLastSweep, _framesWaited) = (meshes.BytesUploaded, 0);
        if (isNewScene)
        {
            // The scene's setup preloads its pictures in the step after the last frame of the one before, which counts as
            // that frame. Dropping a picture reads its pixels back, so Skia must not trust what it last set of the context.
            layer.ForgetState();
            world.Ui.Pictures.DropUnusedSince(_sceneSeenAtFrame);
        }

        _sweptScene = world.Scenes.Current;
        LetGo(isFineDrawingOff, isSweep: true);
    }

    /// <summary>
    /// What a sweep and a tidy after pictures both give back. A battle may make a picture too, so a tidy is lighter: its
    /// collection is full, since the pictures' models may have aged by then, but does not compact, and it does not hand the
    /// heap back, since the rasteriser would fault it in again.
    /// </summary>
    private void LetGo(bool isFineDrawingOff, bool isSweep)
    {
        _takenAtTidy = studio.Taken;
        studio.ForgetSubjects();
        var mode = isSweep ? GCCollectionMode.Aggressive : GCCollectionMode.Forced;
        GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: isSweep);
        meshes.FreeOrphans();
        if (isFineDrawingOff)
            scene.FreeFineTargets();
        layer.FreeTextures();
        if (isSweep)
            NativeHeap.ReturnFreedMemory();
    }
}
