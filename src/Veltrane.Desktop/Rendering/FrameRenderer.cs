using Silk.NET.OpenGL;
using SkiaSharp;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Desktop.Rendering.Geometry;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering;

/// <summary>Draws a world and its interface with the current OpenGL context.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Gpu _gpu;
    private readonly MeshStore _meshes;
    private readonly SceneRenderer _scene;
    private readonly InterfaceLayer _interface;
    private readonly PhotoStudio _studio;
    private readonly MemorySweeper _sweeper;
    private readonly RenderTarget _offscreen;
    private readonly DrawList _list = new();
    private Surface _surface;

    public FrameRenderer(Func<string, nint> getProcAddress)
    {
        NativeHeap.KeepFreedMemory();
        _gpu = new(GL.GetApi(getProcAddress));
        _meshes = new(_gpu);
        _scene = new(_gpu, _meshes);
        _offscreen = new(_gpu, hasDepth: true);
        _interface = new(getProcAddress);
        _studio = new(_gpu, _scene, _interface);
        _sweeper = new(_meshes, _scene, _studio, _interface);
    }

    /// <summary>Draws into a buffer of its own, for a window that is never shown.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>What the last frame's world cost; the interface batches its own calls, which are not counted.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Lets a world take pictures and warm shaders up.</summary>
    public void Attach(World world) => world.Graphics.Device = _studio;

    public void Draw(World world, int width, int height)
    {
        world.Graphics.ScreenSize = new(width, height);
        _sweeper.Tend(world);
        _gpu.Reset();
        _gpu.DrawCalls = 0;
        if (IsOffscreen)
            _offscreen.Begin(width, height);
        _surface = IsOffscreen ? _offscreen.Surface : new(0, width, height);

        _meshes.Tend(world.Graphics);
        DrawWorld(world.Graphics, height);
        DrawCalls = _gpu.DrawCalls;

        world.Ui.Paint(_interface.Begin(_surface));
        _interface.End();
    }

    /// <summary>Blocks until the frame has really been drawn, so that it can be timed.</summary>
    public void Finish() => _gpu.Gl.Finish();

    /// <summary>The frame just drawn. Call it before the window presents.</summary>
    public SKImage Capture()
    {
        _gpu.Reset();
        return _surface.Read(_gpu.Gl);
    }

    /// <inheritdoc cref="Capture"/>
    public void SavePng(string path)
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _interface.Dispose();

    private void DrawWorld(Graphics graphics, int height)
    {
        var camera = graphics.MainCamera;
        if (camera is null or { VisibleLayers: 0, Background: not null })
        {
            _surface.Bind(_gpu.Gl);
            _gpu.Clear(camera?.Background ?? Color.Black);
            return;
        }

        var (view, air, fine) = (camera.Viewpoint, graphics.Atmosphere, graphics.QualityLevel > 0);
        _list.Begin(view, fine && camera.DrawsShadows ? SunView.Over(view, air.ToSun) : null, height);
        graphics.Collect(_list, camera.VisibleLayers);
        _scene.Draw(_list, new(air, fine, camera.Background, camera.PostProcessing, graphics.MixFilters(), Time.Now), _surface);
    }
}
