/*
 * Makes the flashes, smoke, tracers and engine flare of guns and rockets. Flashes and launch smoke
 * are short systems with a set duration, while rocket smoke loops and is emitted by distance
 * flown. Tongue and PaleSmoke adapt the shared flames and smoke, and the layer arrays combine them
 * once for all calls. The trails come from Tracer, which derives the tail from the head's colour
 * and width.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Rendering.Drawing;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>What is seen of a shot as it leaves and as it flies. Flashes point along their node's +z.</summary>
public static class Gunfire
{
    private static readonly ParticleLayer Tongue = Flames with
    {
        Burst = 3,
        Life = (0.06f, 0.1f),
        Size = (0.9f, 1.3f),
        Color = new((0, new(2.2f, 1.8f, 0.9f)), (0.7f, new(2, 1.3f, 0.35f)), (1, new(1.6f, 0.7f, 0.1f, 0))),
        Speed = (4, 16),
        Spread = (0, 5),
        Radius = (0.1f, 0.7f),
        IsAimed = true,
    };

    /// <summary>
    /// Emits nothing by itself: with Burst at 0, each use sets its own Burst or PerMetre.
    /// </summary>
    private static readonly ParticleLayer PaleSmoke = Smoke with
    {
        Burst = 0,
        Delay = 0,
        Life = (0.7f, 1.3f),
        Color = Billowing(new(1.2f, 1.15f, 1.08f, 0.7f), new(1.05f, 1.02f, 1)),
        Shade = (0.9f, 1.05f),
        Radius = 0,
        Gravity = -1,
    };

    private static readonly ParticleLayer[] SmallFlash = [Flash with { Size = 2.2f, Life = 0.07f }, Tongue];

    private static readonly ParticleLayer[] BigFlash =
    [
        Flash with { Size = 5.5f, Life = 0.1f },
        GroundLight with { Size = 8, Life = 0.15f },
        Tongue.Scaled(1.9f) with { Burst = 5, Life = (0.1f, 0.18f) },
        PaleSmoke with { Burst = 6, Size = (1.8f, 3), Speed = (2, 10), Spread = (0, 35), Drag = 3, IsAimed = true },
    ];

    private static readonly ParticleLayer[] Backblast =
    [
        Flash with { Size = 5 },
        GroundLight with { Size = 10, Life = 0.25f },
        PaleSmoke with { Burst = 9, Life = (1.2f, 2), Speed = (4, 10), Spread = (80, 130), Drag = 2.5f },
    ];

    /// <summary>
    /// PerMetre ties the puffs to the distance covered, so a fast rocket leaves as dense a trail as
    /// a slow one.
    /// </summary>
    private static readonly ParticleLayer[] Plume =
    [
        PaleSmoke with { PerMetre = 2, Size = (1.5f, 2.2f), Speed = (0, 0.8f), Spread = (0, 180) },
    ];

    /// <summary>
    /// Reads the first layer of Plume and so must stay below it; any earlier, Plume would still be
    /// null.
    /// </summary>
    private static readonly ParticleLayer[] Wisp = [Plume[0] with { PerMetre = 1.2f, Size = (0.6f, 0.9f), Life = (0.35f, 0.7f) }];

    /// <summary>For a rifle or machine gun.</summary>
    public static ParticleSystem MuzzleFlash() => new("MuzzleFlash", SmallFlash) { Duration = 0.1f };

    public static ParticleSystem CannonFlash() => new("CannonFlash", BigFlash) { Duration = 0.2f };

    public static ParticleSystem LaunchSmoke() => new("LaunchSmoke", Backblast) { Duration = 0.3f };

    /// <summary>Puffs left along a rocket's way while the node is on. They stay after the rocket has gone.</summary>
    public static ParticleSystem RocketSmoke() => new("Smoke", Plume) { Loops = true, PlaysOnEnable = true };

    /// <summary>Thinner and briefer, since the player aims along it.</summary>
    public static ParticleSystem PlayerRocketSmoke() => new("Smoke", Wisp) { Loops = true, PlaysOnEnable = true };

    public static Trail PlayerTracer() => Tracer(new(3.4f, 1.2f, 0.3f), 0.62f, 0.11f, SpriteShape.Tracer);

    public static Trail UnitTracer(bool isEnemy) => Tracer(isEnemy ? new(1.7f, 0.2f, 0.08f) : new(0.3f, 1.4f, 0.2f), 0.3f, 0.1f);

    /// <summary>The flame that a rocket or shell draws behind it.</summary>
    public static Trail RocketTrail() => Tracer(new(1.8f, 0.9f, 0.2f), 0.4f, 0.16f);

    /// <summary>
    /// Starts dark at Intensity 0; whoever takes the flare has to raise it.
    /// </summary>
    public static Flare EngineFlare() => new() { Size = 4, Color = new(1.5f, 0.9f, 0.35f), Intensity = 0 };

    /// <summary>
    /// For RocketTrail the width goes from 0.4 to 0.12 and the colour from (1.8, 0.9, 0.2) to
    /// (1.44, 0.54, 0.06) at zero alpha. Blue and green fall faster than red, so the tail turns
    /// redder as it vanishes.
    /// </summary>
    private static Trail Tracer(Color color, float width, float seconds, SpriteShape shape = SpriteShape.Band) => new()
    {
        Sprite = new(shape),
        Seconds = seconds,
        StartWidth = width,
        EndWidth = width * 0.3f,
        StartColor = color,
        EndColor = (color * new Color(0.8f, 0.6f, 0.3f)).WithAlpha(0),
    };
}
