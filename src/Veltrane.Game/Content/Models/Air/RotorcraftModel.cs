using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models.Air;

/// <summary>An aircraft that hangs from one main rotor, which its owner turns about the vertical.</summary>
public abstract class RotorcraftModel : UnitModel
{
    protected RotorcraftModel(
        string name, Livery livery, Action<MeshBuilder, Livery> body, Action<MeshBuilder, Livery> rotor, Vector3 mast)
        : base(name, body, livery)
    {
        Rotor = Body.Mount(new ModelPart("Rotor", rotor, livery, mast));
    }

    public ModelPart Rotor { get; }
}
