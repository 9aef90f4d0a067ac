/*
 * Builds display models of the weapons through three factories, each handing its own drawing
 * method to the private constructor. Each weapon is one fixed part pointing along +z. The rack
 * reuses the projectile's own missile drawing, so the weapon and what it fires look alike.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>One of the player's three weapons, as the arsenal shows it.</summary>
public sealed class WeaponModel : Model
{
    private WeaponModel(Action<MeshBuilder, Livery> shape)
        : base("Weapon", shape, Livery.Allied)
    {
    }

    public static WeaponModel Gun() => new(RotaryCannon);

    public static WeaponModel Rocket() => new(Pod);

    public static WeaponModel MegaRocket() => new(Rack);

    private static void RotaryCannon(MeshBuilder m, Livery livery)
    {
        m.Box(livery.Main, new(0, 0, -0.85f), new(0.62f, 0.62f, 1.1f), 0.1f);
        m.Box(Hazard, new(0, 0, -0.52f), new(0.64f, 0.64f, 0.1f), 0.1f);
        m.Vents(new(0, 0.3f, -1), 0.34f, 3);
        m.Lathe(Gunmetal, Vector3.Zero, Vector3.Forward, 12,
            (-1.6f, 0.16f), (-1.4f, 0.24f), (-0.3f, 0.29f), (0, 0.27f), (0.08f, 0.2f));
        // Five barrels ring the axis at 0.15. The dark disc at each mouth is thinner than the
        // barrel and passes for its bore.
        m.Around(Vector3.Forward, 5, () =>
        {
            m.Cylinder(Steel, new(0, 0.15f, 0), new(0, 0.15f, 1.7f), 0.055f, sides: 6);
            m.Cylinder(Rubber, new(0, 0.15f, 1.7f), new(0, 0.15f, 1.71f), 0.036f, sides: 6);
        });
        // At 0.235 the clamps enclose the barrels, whose outer edge is 0.15 + 0.055 = 0.205.
        m.Cylinder(Gunmetal, new(0, 0, 0.7f), new(0, 0, 0.8f), 0.235f, sides: 12);
        m.Cylinder(Gunmetal, new(0, 0, 1.4f), new(0, 0, 1.58f), 0.235f, sides: 12);
        m.Box(livery.Dark, new(0, -0.62f, -0.9f), new(0.95f, 0.5f, 0.8f), 0.06f);
        m.Mirror(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                // The sine bows the belt outwards as it descends: x goes from 0.33 to about 0.53
                // at round 3 and back to 0.49 at round 5. That last round, at y -0.41, dips below
                // the ammunition box's top at -0.37.
                var round = new Vector3(0.33f + 0.2f * MathF.Sin(i * 0.45f), 0.14f - i * 0.11f, -0.95f);
                m.Lathe(Brass, round, Vector3.Forward, 6, (-0.22f, 0.055f), (0.12f, 0.055f), (0.3f, 0));
            }
        });
    }

    private static void Pod(MeshBuilder m, Livery livery)
    {
        m.Lathe(livery.Main, Vector3.Zero, Vector3.Forward, 14, (-1.3f, 0.36f), (-1, 0.52f), (0.85f, 0.52f), (0.95f, 0.48f));
        m.Cylinder(Hazard, new(0, 0, 0.5f), new(0, 0, 0.66f), 0.53f, sides: 14);
        m.Cylinder(livery.Dark, new(0, 0, -0.75f), new(0, 0, -0.55f), 0.54f, sides: 14);
        m.Cylinder(Rubber, new(0, 0, 0.95f), new(0, 0, 0.96f), 0.44f, sides: 14);
        m.Taper(Gunmetal, new(0, 0.62f, -0.1f), new(0.2f, 0.28f, 1.3f), new(0.16f, 0.9f), bevel: 0.03f);
        // Six rockets at 0.29 from the axis reach out to 0.40, inside the dark face's radius of
        // 0.44.
        m.Around(Vector3.Forward, 6, () => Loaded(new(0, 0.29f, 0.9f)));
        // The middle rocket stands 0.3 further forward than the ring around it.
        Loaded(new(0, 0, 1.2f));

        // Draws one rocket in the builder's current frame, so calls made inside Around come out
        // turned into place.
        void Loaded(Vector3 mouth)
        {
            m.Lathe(Chalk, mouth, Vector3.Forward, 8, (-0.3f, 0.11f), (0.2f, 0.11f));
            m.Lathe(Warhead, mouth, Vector3.Forward, 8, (0.2f, 0.11f), (0.38f, 0.08f), (0.52f, 0.01f));
        }
    }

    private static void Rack(MeshBuilder m, Livery livery)
    {
        m.Taper(livery.Main, new(0, 0.6f, -0.2f), new(0.3f, 0.4f, 1.5f), new(0.22f, 1), bevel: 0.05f);
        m.Box(livery.Dark, new(0, 0.38f, -0.2f), new(1.2f, 0.12f, 0.9f), 0.04f);
        m.Mirror(() =>
        {
            m.Box(livery.Main, new(0.48f, 0.27f, -0.1f), new(0.14f, 0.14f, 1.7f), 0.03f);
            // Scaling by 3 gives a missile 3 long with radius 0.21. Its top just meets the rail's
            // underside at y 0.2, so it hangs without a gap.
            using (m.At(new(0.48f, 0, 0.1f), scale: 3))
                ProjectileModel.GuidedMissile(m);
        });
    }
}
