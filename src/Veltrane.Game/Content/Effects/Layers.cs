/*
 * Holds the base layers that the effect classes copy with changed values, so a change here reaches
 * every effect that does not override it. Curves and meshes come first because static fields are
 * set in the order written and the layers below read them; GroundLight follows Halo and Dust
 * follows Smoke for the same reason. Fading and Billowing make colour gradients, and Scaled
 * resizes a list of layers at once. Negative gravity makes a layer rise, as fire and smoke do, and
 * positive gravity makes it fall, as sparks and debris do.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>The particles that effects are mixed from, sized for a blast about four metres across.</summary>
internal static class Layers
{
    public static readonly Vector3 Breeze = new(0.9f, 0, 0.4f);

    public static readonly Curve Swell = Curve.Linear((0, 0.4f), (0.15f, 0.75f), (0.45f, 0.92f), (1, 1.1f));

    public static readonly Curve Shrink = Curve.Linear((0, 1), (0.7f, 0.8f), (1, 0));

    /// <summary>
    /// The radius of 0.5 makes the ball one unit across, so a layer's Size can be read as its
    /// diameter.
    /// </summary>
    private static readonly Mesh Ball = Mesh.Build(m =>
    {
        m.Sphere(Color.White, Vector3.Zero, 0.5f, sides: 7);
        // Noise over the normals mottles the ball between an orange tint and white. At noise 0.5
        // the weight is 0.7, which gives (0.964, 0.88, 0.835).
        m.Recolor(vertex =>
            Vector3.Lerp(new(0.88f, 0.6f, 0.45f), Vector3.One, Noise.Perlin(vertex.Normal.X * 9, vertex.Normal.Y * 7) * 1.4f));
    });

    private static readonly Mesh Shard =
        Mesh.Build(m => m.Taper(Color.White, Vector3.Zero, new(1, 0.45f, 0.7f), new(0.4f, 0.5f), new(0.2f, 0)));

    public static readonly ParticleLayer Flash = new()
    {
        Sprite = new(SpriteShape.Star, Additive: true),
        Burst = 1,
        Life = 0.13f,
        Size = 7,
        Growth = Curve.Linear((0, 0.7f), (0.3f, 1), (1, 0.6f)),
        Color = Fading(new(1.6f, 1.2f, 0.6f)),
    };

    public static readonly ParticleLayer Halo = new()
    {
        Sprite = new(SpriteShape.Glow, Additive: true),
        Burst = 1,
        Life = 0.45f,
        Size = 8,
        Color = Fading(new(1, 0.45f, 0.1f, 0.5f)),
    };

    public static readonly ParticleLayer GroundLight = Halo with { Form = ParticleForm.GroundMark, Size = 10 };

    /// <summary>
    /// No colour stop lowers the alpha, so the balls darken and vanish by shrinking: Growth brings
    /// their size to 0 at the end of their life.
    /// </summary>
    public static readonly ParticleLayer Fireball = new()
    {
        Form = ParticleForm.Solid,
        Mesh = Ball,
        Material = Material.Unlit,
        Burst = 10,
        Delay = (0, 0.06f),
        Life = (0.55f, 0.9f),
        Size = (1.5f, 2.6f),
        Growth = Curve.Linear((0, 0.35f), (0.15f, 0.9f), (0.45f, 1), (0.8f, 0.6f), (1, 0)),
        Color = new(
            (0, new(1.8f, 1.5f, 0.8f)), (0.15f, new(1.5f, 1, 0.25f)), (0.5f, new(1.35f, 0.72f, 0.12f)),
            (0.75f, new(0.9f, 0.34f, 0.08f)), (1, new(0.2f, 0.15f, 0.14f))),
        Shade = (0.85f, 1.1f),
        Speed = (4, 10),
        Spread = (0, 95),
        Drag = 5.5f,
        Gravity = -9,
        Spin = 120,
    };

    public static readonly ParticleLayer Flames = new()
    {
        Sprite = new(SpriteShape.Fire),
        Burst = 7,
        Life = (0.45f, 0.75f),
        Size = (2.6f, 3.8f),
        Growth = Swell,
        Color = new(
            (0, new(2.1f, 1.7f, 0.8f)), (0.4f, new(1.8f, 1, 0.22f)), (0.75f, new(1.2f, 0.42f, 0.1f, 0.6f)),
            (1, new(0.4f, 0.15f, 0.1f, 0))),
        Speed = (6, 12),
        Spread = (0, 90),
        Drag = 6,
        Gravity = -6,
        Spin = 80,
    };

    public static readonly ParticleLayer Sparks = new()
    {
        Form = ParticleForm.Streak,
        Sprite = new(SpriteShape.Spark),
        Burst = 16,
        Life = (0.3f, 0.75f),
        Size = (0.2f, 0.34f),
        Growth = Shrink,
        Color = new((0, new(2, 1.6f, 0.7f)), (0.6f, new(1.7f, 0.8f, 0.15f)), (1, new(1.2f, 0.3f, 0.1f, 0))),
        Speed = (11, 24),
        Spread = (0, 80),
        Drag = 2.2f,
        Gravity = 14,
        Stretch = 0.08f,
    };

    public static readonly ParticleLayer Debris = new()
    {
        Form = ParticleForm.Solid,
        Mesh = Shard,
        Burst = 8,
        Life = (1.4f, 2.2f),
        Size = (0.22f, 0.5f),
        Growth = Shrink,
        Color = Color.Hex(0x4A4038),
        Shade = (0.6f, 1.3f),
        Speed = (6, 12),
        Spread = (10, 55),
        Gravity = 20,
        Spin = 600,
        Lingers = true,
    };

    /// <summary>
    /// Billowing takes the alpha from 0 to 0.9 at 8% of the life, to 0.585 halfway and back to 0;
    /// the alpha of the old colour is not used.
    /// </summary>
    public static readonly ParticleLayer Smoke = new()
    {
        Sprite = new(SpriteShape.Smoke),
        Burst = 8,
        Delay = (0.3f, 0.55f),
        Life = (1.7f, 3),
        Size = (3.4f, 5),
        Growth = Swell,
        Color = Billowing(Color.Hex(0x453C36, 0.9f), Color.Hex(0x8A837C)),
        Shade = (0.8f, 1.2f),
        Speed = (1.5f, 6),
        Spread = (0, 55),
        Radius = (0.6f, 1.5f),
        Drag = 2,
        Gravity = -2.6f,
        Wind = Breeze,
        Spin = 30,
        Lingers = true,
    };

    /// <summary>
    /// A spread of 84 to 90 keeps the dust close to the ground, so it runs outwards as a ring.
    /// Sprite, growth, wind and lingering stay those of Smoke.
    /// </summary>
    public static readonly ParticleLayer Dust = Smoke with
    {
        Burst = 12,
        Delay = (0.03f, 0.1f),
        Life = (0.7f, 1.3f),
        Size = (3, 4.2f),
        Color = Billowing(new(0.95f, 0.74f, 0.5f, 0.75f), new(1.15f, 0.98f, 0.76f)),
        Speed = (9, 13),
        Spread = (84, 90),
        Shade = (0.85f, 1.1f),
        Drag = 4,
        Gravity = -0.8f,
    };

    /// <summary>
    /// Size 10 is the final width: the ring starts at 1.5 and reaches 6.5 after 30% of its life, so
    /// it races out and then slows.
    /// </summary>
    public static readonly ParticleLayer Shockwave = new()
    {
        Form = ParticleForm.GroundMark,
        Sprite = new(SpriteShape.Ring, Additive: true),
        Burst = 1,
        Life = 0.28f,
        Size = 10,
        Growth = Curve.Linear((0, 0.15f), (0.3f, 0.65f), (1, 1)),
        Color = Fading(new(1, 0.85f, 0.6f, 0.3f)),
    };

    /// <summary>
    /// With a life of 16 the mark goes from alpha 0.7 to 0.5 over the first 9.6 and fades out over
    /// the rest.
    /// </summary>
    public static readonly ParticleLayer Scorch = new()
    {
        Form = ParticleForm.GroundMark,
        Sprite = new(SpriteShape.Scorch),
        Burst = 1,
        Life = 16,
        Size = (4.6f, 5.4f),
        Color = new((0, Color.Hex(0x1A130E, 0.7f)), (0.6f, Color.Hex(0x1E1915, 0.5f)), (1, Color.Hex(0x1E1915, 0))),
        Lingers = true,
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so each effect has to give one.
    /// </summary>
    public static readonly ParticleLayer Arcs = new()
    {
        Form = ParticleForm.Arc,
        Sprite = new(SpriteShape.Band),
        Life = (0.12f, 0.28f),
        Size = (0.2f, 0.32f),
        Color = new(
            (0, new(0.7f, 1.2f, 1.8f)), (0.3f, new(0.15f, 0.7f, 1.7f)), (0.8f, new(0.05f, 0.45f, 1.5f)),
            (1, new(0, 0.3f, 1.2f, 0))),
        Speed = (1.8f, 3.2f),
        Spread = (40, 100),
    };

    /// <summary>
    /// The end keeps the colour and drops only the alpha, so a layer does not darken as it fades.
    /// </summary>
    public static Gradient Fading(Color color) => new((0, color), (1, color.WithAlpha(0)));

    /// <summary>Appears quickly, then thins out into another colour.</summary>
    public static Gradient Billowing(Color young, Color old) =>
        new((0, young.WithAlpha(0)), (0.08f, young), (0.5f, Color.Lerp(young, old, 0.5f).WithAlpha(young.A * 0.65f)), (1, old.WithAlpha(0)));

    /// <summary>
    /// Values changed on a layer before it is passed in go through its Scaled as well, unlike those
    /// in a with written after the scaling. The order is kept, and the result is a new array.
    /// </summary>
    public static ParticleLayer[] Scaled(float factor, params ParticleLayer[] layers) =>
        [.. layers.Select(layer => layer.Scaled(factor))];
}
