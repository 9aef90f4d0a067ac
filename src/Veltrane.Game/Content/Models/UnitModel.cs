using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models;

/// <summary>The model of something that fights or is fought over.</summary>
public abstract class UnitModel : Model
{
    protected UnitModel(string name, Action<MeshBuilder, Livery> body, Livery livery)
        : base(name, body, livery)
    {
        Muzzle = Body;
    }

    /// <summary>Where shots leave, along its +z; the body itself on a unit without a weapon.</summary>
    public Node Muzzle { get; protected init; }
}
