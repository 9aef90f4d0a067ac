using SkiaSharp;
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering.Drawing;
using Veltrane.Engine.Rendering.Filters;

namespace Veltrane.Engine.Rendering;

/// <summary>What there is to draw and how well; a device, when there is one, does the drawing.</summary>
public sealed class Graphics
{
    private readonly Queue<Mesh> _uploads = [];

    /// <summary>Null in a world without a window.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>In pixels, and never less than one each way.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1920f, 1080f);

    /// <summary>1 has a shadow map, anti-aliasing and glow; 0 has blob shadows and fewer particles.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>How many frames a second the host draws while <see cref="VSyncCount"/> is 0.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Real seconds between drawn frames at the target frame rate: one step or more.</summary>
    public float FrameInterval => Time.StepsPerFrameAt(TargetFrameRate) * Time.UnscaledDelta;

    /// <summary>Display refreshes to wait for each frame.</summary>
    public int VSyncCount { get; set; }

    public LoadingSettings Loading { get; set; } = new();

    public Atmosphere Atmosphere { get; set; } = new();

    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];

    internal HashSet<Renderer> Renderers { get; } = [];

    internal HashSet<EasedPose> EasedPoses { get; } = [];

    internal List<ScreenFilter> Filters { get; } = [];

    /// <summary>Compiles every shader now, so that none is compiled in the middle of a battle.</summary>
    public void WarmUpShaders() => Device?.WarmUpShaders();

    /// <summary>
    /// Renders a picture, which the caller owns, with sides the scale times as long as the photo's, rounded up; without a
    /// device it is null, and nothing is composed.
    /// </summary>
    public SKImage? Photograph(Func<Photo> compose, float scale)
    {
        if (Device is null)
            return null;

        var photo = compose();
        return Device.Photograph(photo with { Width = Enlarged(photo.Width), Height = Enlarged(photo.Height) });

        int Enlarged(int side) => (int)MathF.Ceiling(side * scale);
    }

    /// <summary>Lets every enabled renderer on the given layers add itself to a frame.</summary>
    public void Collect(DrawList list, int layers)
    {
        foreach (var renderer in Renderers)
        {
            if ((layers >> renderer.Node.Layer & 1) != 0)
                renderer.Draw(list);
        }
    }

    /// <summary>The enabled screen filters, taken together.</summary>
    public FilterMix MixFilters()
    {
        var mix = default(FilterMix);
        foreach (var filter in Filters)
            mix = filter.AddTo(mix);
        return mix;
    }

    /// <summary>Hands out the meshes of new renderers, for the device to upload before they first come into view.</summary>
    public Mesh? NextUpload() => _uploads.TryDequeue(out var mesh) ? mesh : null;

    internal void QueueUpload(Mesh mesh)
    {
        if (Device is not null)
            _uploads.Enqueue(mesh);
    }

    internal void Step()
    {
        foreach (var pose in EasedPoses)
            pose.Advance();
        foreach (var camera in Cameras)
            camera.CatchUp();
    }
}
