/*
 * Offers one factory per kind of ammunition, each passing a different drawing method to the
 * private constructor. Those methods first draw the same crate with their own label colour, then
 * add the contents. The crate is solid, so contents are sunk into its top instead of resting on a
 * floor.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>An open crate of ammunition for one of the player's weapons.</summary>
public sealed class AmmoCrateModel : Model
{
    private AmmoCrateModel(Action<MeshBuilder, Livery> shape)
        : base("AmmoCrate", shape, Livery.Allied)
    {
    }

    public static AmmoCrateModel Gun() => new(Shells);

    public static AmmoCrateModel Rocket() => new(Rockets);

    public static AmmoCrateModel MegaRocket() => new(Missiles);

    private static void Shells(MeshBuilder m, Livery livery)
    {
        Crate(m, livery, Hazard);
        for (var i = 0; i < 10; i++)
        {
            // Ten shells stand in two rows of five. The remainder gives the column and the integer
            // division the row: shell 7 is in column 2 of row 1, at x 0 and z 0.18.
            var foot = new Vector3((i % 5 - 2) * 0.3f, 0.7f, i / 5 * 0.36f - 0.18f);
            m.Lathe(Brass, foot, Vector3.Up, 6, (0, 0.13f), (0.45f, 0.13f), (0.53f, 0.09f));
            m.Lathe(Warhead, foot, Vector3.Up, 6, (0.53f, 0.09f), (0.68f, 0.07f), (0.82f, 0));
        }
    }

    private static void Rockets(MeshBuilder m, Livery livery)
    {
        Crate(m, livery, Warhead);
        for (var i = -1; i <= 1; i++)
        {
            // The pitch stands the rocket on its tail. Centred at 1.05 and 1.7 long, it spans y
            // 0.2 to 1.9, so its fins are hidden in the crate.
            using (m.At(new(i * 0.48f, 1.05f, 0), pitch: -90))
                m.Missile(Chalk, Warhead, Vector3.Zero, 1.7f, 0.17f);
        }
    }

    private static void Missiles(MeshBuilder m, Livery livery)
    {
        Crate(m, livery, Plasma.Color);
        // Lies along x with its nose raised. The timber below props it up: at x 0.45 its top, y
        // 1.12, just reaches the missile's underside.
        using (m.At(new(0, 1.2f, 0), pitch: -16, yaw: 90))
            m.Missile(Steel, Hazard, Vector3.Zero, 2.5f, 0.25f);
        m.Box(Timber, new(0.45f, 0.92f, 0), new(0.16f, 0.4f, 0.7f));
    }

    private static void Crate(MeshBuilder m, Livery livery, Color label)
    {
        m.Box(livery.Main, new(0, 0.4f, 0), new(1.8f, 0.8f, 1), 0.05f);
        // This dark sheet rises slightly above the solid crate's top and passes for its opening.
        m.Box(Rubber, new(0, 0.8f, 0), new(1.6f, 0.03f, 0.8f));
        // Slightly deeper than the crate, so one box shows a label on both front and back.
        m.Box(label, new(0, 0.42f, 0), new(0.8f, 0.3f, 1.03f));
        m.Mirror(() =>
        {
            m.Box(livery.Dark, new(0.68f, 0.39f, 0), new(0.16f, 0.8f, 1.08f));
            m.Box(Steel, new(0.93f, 0.52f, 0), new(0.08f, 0.08f, 0.42f));
        });
    }
}
