using SkiaSharp;
using Veltrane.Desktop.Rendering.Device;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering;

/// <summary>Draws out of sight for game logic, at any moment, even while the interface is being painted.</summary>
internal sealed class PhotoStudio(Gpu gpu, SceneRenderer scene, InterfaceLayer layer) : IGraphicsDevice
{
    private const int WarmUpSize = 16;

    private static readonly Mesh Swatch = Mesh.Build(mesh => mesh.Box(Color.White, Vector3.Forward * 3f, Vector3.One));

    private readonly RenderTarget _film = new(gpu, hasDepth: false);
    private readonly DrawList _list = new();

    /// <summary>How many pictures it has taken.</summary>
    public long Taken { get; private set; }

    /// <summary>The step of the last picture taken.</summary>
    public long LastTakenAt { get; private set; }

    /// <summary>Really draws with every shader, since drivers put off most of their work until then.</summary>
    public void WarmUpShaders()
    {
        var air = new Atmosphere();
        _list.Begin(new(Vector3.Zero, Quaternion.Identity, 60f, 1f), SunView.Around(Vector3.Zero, 5f, air.ToSun), WarmUpSize);
        _list.AddBillboard(Vector3.Forward, 1f, 0f, Color.White, new(SpriteShape.Glow));
        foreach (var material in Enum.GetValues<Material>())
            _list.AddMesh(Swatch, Matrix4x4.Identity, material, Color.White);

        var style = new SceneStyle(air, World.Current.Graphics.QualityLevel > 0, Background: null, PostProcessing: true);
        Expose(style, WarmUpSize, WarmUpSize);
        Expose(style with { Filters = new() { Blocks = 1f } }, WarmUpSize, WarmUpSize);
        layer.ForgetState();
    }

    public SKImage Photograph(Photo photo)
    {
        var (view, air, isPlace) = (photo.FindViewpoint(), photo.Lighting, photo.Atmosphere is not null);
        _list.Begin(view, isPlace ? SunView.Over(view, air.ToSun) : AroundSubject(photo), photo.Height);
        photo.Collect(_list);
        Expose(new(air, Fine: true, isPlace ? null : Color.Clear, PostProcessing: isPlace), photo.Width, photo.Height);

        var picture = layer.Adopt(_film.Surface.Read(gpu.Gl));
        layer.ForgetState();
        (Taken, LastTakenAt) = (Taken + 1, Time.StepCount);
        return picture;
    }

    public SKImage Adopt(SKImage pixels) => layer.Adopt(pixels);

    /// <summary>Lets go of the models of the last pictures, so that a collection can take them.</summary>
    public void ForgetSubjects() => _list.Forget();

    /// <summary>Wider than the subject, which softens its shadows and keeps faces from shadowing themselves.</summary>
    private static SunView AroundSubject(Photo photo)
    {
        var bounds = photo.MeasureSubject();
        return SunView.Around(bounds.Center, Math.Clamp(bounds.Size.Length() * 4f, 8f, 400f), photo.Lighting.ToSun);
    }

    /// <summary>Target by target, so that what only pictures use goes once it is freed.</summary>
    private void Expose(in SceneStyle style, int width, int height)
    {
        gpu.Reset();
        gpu.FinishesEachTarget = World.Current.Graphics.QualityLevel <= 0;
        try
        {
            _film.Begin(width, height);
            scene.Draw(_list, style, _film.Surface);
        }
        finally
        {
            gpu.FinishesEachTarget = false;
        }
    }
}
