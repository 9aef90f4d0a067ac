using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Scripts.Content.Models;

/// <summary>A rigid piece of a model. Pieces of the same shape and livery share one mesh.</summary>
public sealed class ModelPart : Node
{
    private const float ShadeAtFoot = 0.8f;
    private const float ShadeAtTop = 1.06f;

    // Each twin in view costs a draw call of its own, so one that saves little is not made.
    private const float MostCoarseShare = 0.9f;

    private static readonly Dictionary<(Action<MeshBuilder, Livery>, Livery), (Mesh Fine, Mesh? Coarse)> Meshes = [];

    /// <param name="shape">A static method, since it is the key under which the mesh is kept.</param>
    /// <param name="pivot">Where the piece sits on its parent.</param>
    public ModelPart(string name, Action<MeshBuilder, Livery> shape, Livery livery, Vector3 pivot = default)
        : base(name)
    {
        if (!Meshes.TryGetValue((shape, livery), out var meshes))
            Meshes[(shape, livery)] = meshes = Build(shape, livery);

        LocalPosition = pivot;
        Bounds = meshes.Fine.Bounds;
        Add(Renderer = new MeshRenderer(meshes.Fine) { Coarse = meshes.Coarse });
    }

    public MeshRenderer Renderer { get; }

    /// <summary>The box around this piece alone, in its own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>Hangs a piece or a marker on this one and returns it.</summary>
    public T Mount<T>(T child)
        where T : Node
    {
        Add(child);
        return child;
    }

    /// <summary>Adds an empty node that marks a spot on this piece.</summary>
    public Node Mark(string name, Vector3 position) => Mount(new Node(name) { LocalPosition = position });

    /// <summary>The coarse twin is shaded by the fine mesh's height, so that the two show the same colours.</summary>
    private static (Mesh Fine, Mesh? Coarse) Build(Action<MeshBuilder, Livery> shape, Livery livery)
    {
        var fine = Shaded(new MeshBuilder(), shape, livery, bounds: null);
        var pixel = fine.Bounds.Size.Length() / DrawList.CoarseBelowPixels;
        var coarse = Shaded(new MeshBuilder { CoarsePixel = pixel }, shape, livery, fine.Bounds);
        return (fine, coarse.TriangleCount <= fine.TriangleCount * MostCoarseShare ? coarse : null);
    }

    // Darkening towards the foot stands in for the shadow that a shape casts on itself.
    private static Mesh Shaded(MeshBuilder m, Action<MeshBuilder, Livery> shape, Livery livery, Bounds? bounds)
    {
        shape(m, livery);
        var (min, max) = bounds ?? m.Build().Bounds;
        m.Recolor(vertex => vertex.Emission > 0f
            ? vertex.Color
            : vertex.Color * Scalar.Lerp(ShadeAtFoot, ShadeAtTop, Scalar.InverseLerp(min.Y, max.Y, vertex.Position.Y)));
        return m.Build();
    }
}
