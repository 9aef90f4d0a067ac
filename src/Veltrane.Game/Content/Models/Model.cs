using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models;

/// <summary>
/// The looks of one thing, facing +z, in metres. What stands has its origin on the ground, what flies in its middle.
/// </summary>
public abstract class Model : Node
{
    protected Model(string name, Action<MeshBuilder, Livery> body, Livery livery)
        : base(name)
    {
        Add(Body = new ModelPart("Body", body, livery));
    }

    /// <summary>The piece that carries all the others: hide it or throw it and they follow.</summary>
    public ModelPart Body { get; }

    /// <summary>Every piece still attached, the body first.</summary>
    public IEnumerable<ModelPart> Parts => PartsOf(Body);

    /// <summary>The box around all the pieces in the model's space, ignoring how they are turned.</summary>
    public Bounds Bounds => BoundsOf(Body, Vector3.Zero);

    public Vector3 Size => Bounds.Size;

    private static IEnumerable<ModelPart> PartsOf(ModelPart part) =>
        part.Children.OfType<ModelPart>().SelectMany(PartsOf).Prepend(part);

    private static Bounds BoundsOf(ModelPart part, Vector3 parent)
    {
        var origin = parent + part.LocalPosition;
        var own = Bounds.Around(origin + part.Bounds.Center * part.LocalScale, part.Bounds.Extents * part.LocalScale);
        return part.Children.OfType<ModelPart>().Aggregate(own, (all, child) => all.Including(BoundsOf(child, origin)));
    }
}
