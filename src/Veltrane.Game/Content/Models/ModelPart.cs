using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Scripts.Content.Models;

/// <summary>A rigid piece of a model. Pieces of the same shape and livery share one mesh.</summary>
public sealed class ModelPart : Node
{
    private const float ShadeAtFoot = 0.8f;
    private const float ShadeAtTop = 1.06f;

    private static readonly Dictionary<(Action<MeshBuilder, Livery>, Livery), Mesh> Meshes = [];

    /// <param name="shape">A static method, since it is the key under which the mesh is kept.</param>
    /// <param name="pivot">Where the piece sits on its parent.</param>
    public ModelPart(string name, Action<MeshBuilder, Livery> shape, Livery livery, Vector3 pivot = default)
        : base(name)
    {
        if (!Meshes.TryGetValue((shape, livery), out var mesh))
            Meshes[(shape, livery)] = mesh = Build(shape, livery);

        LocalPosition = pivot;
        Bounds = mesh.Bounds;
        Add(Renderer = new MeshRenderer(mesh));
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

    // Darkening towards the foot stands in for the shadow that a shape casts on itself.
    private static Mesh Build(Action<MeshBuilder, Livery> shape, Livery livery) => Mesh.Build(m =>
    {
        shape(m, livery);
        var (min, max) = m.Build().Bounds;
        m.Recolor(vertex => vertex.Emission > 0f
            ? vertex.Color
            : vertex.Color * Scalar.Lerp(ShadeAtFoot, ShadeAtTop, Scalar.InverseLerp(min.Y, max.Y, vertex.Position.Y)));
    });
}
