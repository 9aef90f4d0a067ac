using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A vehicle whose turret aims as one piece and can be blown off.</summary>
public abstract class TurretedModel : UnitModel
{
    /// <param name="ring">Where the turret sits on the hull.</param>
    /// <param name="muzzle">The barrel's end, from the ring.</param>
    /// <param name="stowage">Where loose cans ride on the hull.</param>
    protected TurretedModel(
        string name,
        Livery livery,
        Action<MeshBuilder, Livery> hull,
        Action<MeshBuilder, Livery> turret,
        Vector3 ring,
        Vector3 muzzle,
        params Vector3[] stowage)
        : base(name, hull, livery)
    {
        Turret = Body.Mount(new ModelPart("Turret", turret, livery, ring));
        Muzzle = Turret.Mark("Muzzle", muzzle);
        Debris = [.. stowage.Select(spot => Body.Mount(new ModelPart("Debris", Drum, livery, spot)))];
    }

    public ModelPart Turret { get; }

    /// <summary>Loose pieces for an explosion to scatter, each with its origin in its middle.</summary>
    public IReadOnlyList<ModelPart> Debris { get; }

    private static void Drum(MeshBuilder m, Livery livery)
    {
        m.Cylinder(livery.Cloth, new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.3f);
        m.Cylinder(livery.Dark, new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.33f);
    }
}
