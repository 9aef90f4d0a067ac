/*
 * Makes projectiles through factories that pair a drawing method with a livery. The private
 * constructor is the common path: it builds the body, turns its shadow off and finds the tail from
 * the finished mesh. Shapes are drawn pointing along +z, since the tail is taken to be the lowest
 * z.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>Something fired, flying along +z.</summary>
public sealed class ProjectileModel : Model
{
    private ProjectileModel(Action<MeshBuilder, Livery> shape, Livery livery)
        : base("Projectile", shape, livery)
    {
        Body.Renderer.CastsShadow = false;
        // Measured from the body, so it suits any shape and needs the mesh built first. For the
        // bullet it is z -0.15.
        Tailpipe = Body.Mark("Tailpipe", new(0, 0, Body.Bounds.Min.Z));
    }

    /// <summary>Where the engine's flare and smoke belong.</summary>
    public Node Tailpipe { get; }

    public static ProjectileModel Bullet() => new(Slug, Livery.Allied);

    public static ProjectileModel Shell() => new(TankShell, Livery.Allied);

    /// <summary>A soldier's, helicopter's or jet's rocket.</summary>
    public static ProjectileModel UnitRocket(Livery livery) => new(SmallRocket, livery);

    public static ProjectileModel ArtilleryRocket(Livery livery) => new(LongRocket, livery);

    public static ProjectileModel Rocket() => new(PlayerRocket, Livery.Allied);

    /// <summary>Small enough to be seen whole from two metres, where its flight begins.</summary>
    public static ProjectileModel MegaRocket() => new((m, _) => GuidedMissile(m), Livery.Allied);

    /// <summary>
    /// Shared with the weapon rack, which draws this same missile at three times the size, so
    /// changes here show in both.
    /// </summary>
    internal static void GuidedMissile(MeshBuilder m)
    {
        m.Missile(Steel, Gunmetal, Vector3.Zero, 1, 0.07f);
        // The rings are a little wider than the body's 0.07 so that they show. They must stay
        // behind the neck at z 0.24, where the nose begins to taper.
        m.Cylinder(Hazard, new(0, 0, 0.16f), new(0, 0, 0.23f), 0.074f);
        m.Cylinder(Warhead, new(0, 0, -0.14f), new(0, 0, -0.1f), 0.074f);
        m.Sphere(RedLight, new(0, 0, 0.48f), 0.025f, 6);
        // The same roll as the tail fins get inside Missile, which lines these four middle fins up
        // with them.
        using (m.At(Vector3.Zero, roll: 45))
            m.Around(Vector3.Forward, 4, () =>
                m.Profile(Gunmetal, 0, 0.012f, 0, (0, 0.06f), (0, 0.125f), (0.04f, 0.125f), (0.13f, 0.06f)));
    }

    /// <summary>
    /// Zero radius at both ends closes the slug to a point front and back.
    /// </summary>
    private static void Slug(MeshBuilder m, Livery livery) =>
        m.Lathe(new(Color.Hex(0xFFB848), 1.5f), Vector3.Zero, Vector3.Forward, 6, (-0.15f, 0), (0, 0.04f), (0.15f, 0));

    private static void TankShell(MeshBuilder m, Livery livery) =>
        m.Lathe(Exhaust, Vector3.Zero, Vector3.Forward, 6, (-0.5f, 0.05f), (0.1f, 0.15f), (0.45f, 0));

    private static void SmallRocket(MeshBuilder m, Livery livery) =>
        m.Missile(livery.Light, livery.Mark, Vector3.Zero, 1.1f, 0.11f);

    private static void LongRocket(MeshBuilder m, Livery livery) => m.Missile(Chalk, livery.Mark, Vector3.Zero, 2.4f, 0.19f);

    private static void PlayerRocket(MeshBuilder m, Livery livery) => m.Missile(Chalk, Warhead, Vector3.Zero, 1.1f, 0.06f);
}
