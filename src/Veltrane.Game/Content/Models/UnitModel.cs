using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Scripts.Content.Models;

/// <summary>The model of something that fights or is fought over.</summary>
public abstract class UnitModel : Model
{
    private const float SmallestShadow = 1.3f;

    protected UnitModel(string name, Action<MeshBuilder, Livery> body, Livery livery)
        : base(name, body, livery)
    {
        Muzzle = Body;
        var footprint = Vector2.Max(Body.Bounds.Size.XZ, new(SmallestShadow));
        Body.Add(new BlobShadow(footprint.X, footprint.Y));
    }

    /// <summary>Where shots leave, along its +z; the body itself on a unit without a weapon.</summary>
    public Node Muzzle { get; protected init; }
}
