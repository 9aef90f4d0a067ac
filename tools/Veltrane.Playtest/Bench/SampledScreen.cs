using Veltrane.Desktop.Rendering;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Platform;

namespace Veltrane.Playtest.Bench;

/// <summary>Draws the first steps of every scene and then a frame now and then: enough to load what a player sees.</summary>
internal sealed class SampledScreen(int width, int height) : IDisposable
{
    private const int StepsBetweenFrames = 5 * Time.StepsPerSecond;
    private const int OpeningFrames = 5;

    private readonly GameWindow _window = GameWindow.OpenHidden(width, height);
    private readonly FrameRenderer _renderer = new(GameWindow.GetProcAddress) { IsOffscreen = true };
    private Scene? _scene;
    private int _stepsInScene;

    /// <summary>Has the game choose the quality that it would choose without a graphics card.</summary>
    public void Describe(HeadlessPlatform platform) => platform.Device = platform.Device with { IsSoftwareRasteriser = true };

    public void Attach(World world) => _renderer.Attach(world);

    public void AfterStep(World world)
    {
        if (world.Scenes.Current != _scene)
            (_scene, _stepsInScene) = (world.Scenes.Current, 0);
        if (++_stepsInScene > OpeningFrames && _stepsInScene % StepsBetweenFrames != 0)
            return;

        Draw(world);
    }

    /// <summary>Draws the frames that a game on screen would draw in the next few steps, so that memory reads as there.</summary>
    public void CatchUp(World world)
    {
        for (var frame = 0; frame < OpeningFrames; frame++)
            Draw(world);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Draw(World world)
    {
        _renderer.Draw(world, width, height);
        _renderer.Finish();
    }
}
