using Veltrane.Engine.Cameras;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Rendering;

/// <summary>A picture to take of the meshes in a node tree, which need not be part of a scene.</summary>
public sealed record Photo(Node Subject, int Width, int Height)
{
    private const int FittingPasses = 6;
    private const float FittingDamping = 0.75f;

    private static readonly Atmosphere Studio = new()
    {
        SunBearing = 340f,
        SunElevation = 48f,
        SunIntensity = 1.5f,
        SkyLight = Color.Hex(0xAABCE0),
        GroundLight = Color.Hex(0x9A9088),
        HazeStart = 2000f,
        HazeEnd = 3000f,
        Clouds = 0f,
    };

    /// <summary>The light and sky of a place. Without one the subject is lit as in a studio, on a clear background.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>Where the camera stands. Without it the camera backs off until the subject fills the picture.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>Which way the camera looks; by default down on the front right corner of a subject that faces +z.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Euler(22f, 218f, 0f);

    public float FieldOfView { get; init; } = 26f;

    /// <summary>How much of the picture a fitted subject spans.</summary>
    public float Fill { get; init; } = 0.92f;

    public Atmosphere Lighting => Atmosphere ?? Studio;

    public Bounds MeasureSubject() =>
        Shown(Subject).Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transform(part.Node.LocalToWorld)));

    public Viewpoint FindViewpoint()
    {
        var view = new Viewpoint(Eye ?? Vector3.Zero, Rotation, FieldOfView, Width / (float)Height);
        return Eye is null && Shown(Subject).Any() ? Fit(view) : view;
    }

    public void Collect(DrawList list)
    {
        foreach (var part in Shown(Subject))
            part.Draw(list);
    }

    private static IEnumerable<MeshRenderer> Shown(Node node) =>
        node.Components.OfType<MeshRenderer>().Where(part => part.Enabled)
            .Concat(node.Children.Where(child => child.Active).SelectMany(Shown));

    /// <summary>Perspective shifts the outline as the camera moves, so centring and backing off are repeated.</summary>
    private Viewpoint Fit(Viewpoint view)
    {
        var points = Shown(Subject)
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(v => Vector3.Transform(v.Position, part.Node.LocalToWorld)))
            .ToArray();
        var bounds = MeasureSubject();
        var (focus, distance) = (bounds.Center, bounds.Size.Length() / view.Spread.Y);
        for (var pass = 0; pass < FittingPasses; pass++)
        {
            view = view with { Position = focus - view.Forward * distance };
            var outline = points.Aggregate(Bounds.Empty, (all, point) => all.Including(view.WorldToViewport(point)));
            focus = view.ViewportToWorld(outline.Center with { Z = distance });
            distance *= MathF.Pow(MathF.Max(outline.Size.X, outline.Size.Y) / Fill, FittingDamping);
        }

        return view with { Position = focus - view.Forward * distance };
    }
}
