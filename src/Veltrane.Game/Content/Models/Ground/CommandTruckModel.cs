/*
 * Shapes a signals lorry with a radar that turns by itself. The constructor builds the lorry as
 * the body, then mounts the radar as its own part, because a part is rigid and only a separate one
 * can spin. The lorry is drawn enlarged, while the radar keeps its own size and has only its
 * mounting point scaled.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Ground;

/// <summary>A defended unit: a lorry with a signals cabin and a turning radar.</summary>
public sealed class CommandTruckModel : UnitModel
{
    private const float Enlargement = 1.25f;

    public CommandTruckModel()
        : base("CommandTruck", Truck, Livery.Allied)
    {
        // The pivot needs the same factor as the lorry: y = 3.75 * 1.25 = 4.69, just under the
        // pedestal's enlarged top at 4.75, so no gap shows.
        var radar = Body.Mount(new ModelPart("Radar", Radar, Livery.Allied, new Vector3(0, 3.75f, -2.3f) * Enlargement));
        radar.Add(new Spinner(Vector3.Up, 70));
    }

    private static void Truck(MeshBuilder m, Livery livery)
    {
        // Holds until the method returns, so the shared lorry shape and the mirrored pieces grow
        // too.
        using var enlarged = m.At(Vector3.Zero, scale: Enlargement);
        m.Lorry(livery);
        m.Box(livery.Main, new(0, 2.45f, -1.2f), new(2.8f, 2.1f, 4.8f), 0.3f);
        m.Box(Chalk, new(0, 3.51f, -0.2f), new(1.9f, 0.04f, 1.8f));
        m.Chevron(livery, new(0, 3.54f, -0.2f), 1.6f);
        m.Cylinder(livery.Dark, new(0, 3.5f, -2.3f), new(0, 3.8f, -2.3f), 0.6f, 0.35f);
        m.Box(livery.Mark, new(0, 1.9f, -1.2f), new(2.84f, 0.26f, 4.1f));
        m.Box(livery.Dark, new(0, 2.3f, -3.6f), new(1, 1.6f, 0.08f));
        m.Box(livery.Light, new(0, 3.1f, 1.3f), new(1.5f, 0.5f, 0.5f), 0.08f);
        // Each pane is 0.04 wider than the cabin, so one box shows as a window on both sides.
        for (var i = 0; i < 3; i++)
            m.Box(Glass, new(0, 2.7f, 0.2f - i * 1.35f), new(2.84f, 0.48f, 0.8f));
        m.Mirror(() =>
        {
            m.Antenna(new(1.1f, 3.4f, 0.85f), 2.2f);
            m.Box(GreenLight, new(1, 3.55f, -3.2f), new(0.18f));
        });
    }

    private static void Radar(MeshBuilder m, Livery livery)
    {
        m.Cylinder(Steel, Vector3.Zero, new(0, 0.7f, 0), 0.14f, sides: 6);
        // Opened after the mast is drawn, so the mast stays upright and only the dish and its feed
        // tilt up.
        using var tilted = m.At(new(0, 0.85f, 0), pitch: -35);
        // The profile runs out to the rim at radius 1.15, then doubles back to radius 0 to form
        // the hollow face.
        m.Lathe(Chalk, Vector3.Zero, Vector3.Forward, 10, (-0.15f, 0.2f), (0.1f, 0.8f), (0.38f, 1.15f), (0.2f, 0.7f), (0.1f, 0));
        m.Cylinder(Gunmetal, Vector3.Zero, new(0, 0, 0.95f), 0.05f, sides: 4);
        m.Sphere(livery.Mark, new(0, 0, 1), 0.14f, 6);
    }
}
