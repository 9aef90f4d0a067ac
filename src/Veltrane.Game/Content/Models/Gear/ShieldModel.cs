/*
 * Builds a fixed emitter and a separate dome around it. The dome's mesh is made once and shared,
 * so size belongs to the node and colour to the renderer, and shields can differ without new
 * meshes.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>A shield emitter on three feet, and the dome it casts.</summary>
public sealed class ShieldModel : UnitModel
{
    /// <summary>
    /// Radius 0.5 makes the dome one unit across, so the node's scale equals the diameter.
    /// </summary>
    private static readonly Mesh Bubble = Mesh.Build(m => m.Sphere(Color.White, Vector3.Zero, 0.5f, sides: 28));

    public ShieldModel(Livery livery)
        : base("Shield", Emitter, livery)
    {
        Dome = new(Bubble) { Material = Material.Dome, Tint = Color.Hex(0x1F9CFF), CastsShadow = false };
        // Added to the model itself and not to the body, so scaling the dome leaves the emitter
        // alone.
        Add(new Node("Dome") { Dome });
    }

    /// <summary>One metre across until its node is scaled; fades with its tint's alpha.</summary>
    public MeshRenderer Dome { get; }

    private static void Emitter(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Up, 6, (0.3f, 0.55f), (0.55f, 0.75f), (1, 0.65f), (1.25f, 0.3f));
        m.Lathe(Steel, Vector3.Zero, Vector3.Up, 6, (1.25f, 0.16f), (2, 0.12f));
        m.Lathe(Plasma, Vector3.Zero, Vector3.Up, 8, (1.42f, 0.42f), (1.5f, 0.42f));
        m.Lathe(Plasma, Vector3.Zero, Vector3.Up, 8, (1.68f, 0.32f), (1.76f, 0.32f));
        // The sphere's lowest point, 1.94, is below the mast's top at 2, so the two join.
        m.Sphere(Plasma, new(0, 2.3f, 0), 0.36f);
        m.Around(Vector3.Up, 3, () =>
        {
            m.Profile(livery.Dark, 0, 0.26f, 0,
                (0.5f, 0.5f), (0.5f, 0.95f), (1.05f, 0.7f), (1.4f, 0.1f), (1.1f, 0.1f), (0.9f, 0.45f));
            m.Box(livery.Mark, new(0, 0.07f, 1.3f), new(0.5f, 0.14f, 0.55f), 0.04f);
            m.Profile(Chalk, 0, 0.16f, 0, (0.4f, 1.05f), (0.62f, 1.9f), (0.45f, 2.7f), (0.8f, 1.95f), (0.62f, 1));
        });
    }
}
