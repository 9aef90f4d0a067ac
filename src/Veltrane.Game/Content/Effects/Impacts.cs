/*
 * Puts together two short bursts from the shared layers, one for earth and one for metal. Both
 * shrink the blast layers to the size of a single round, and their layer arrays are built once and
 * reused by each call.
 */
using Veltrane.Engine.Effects;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>What a gun's round does where it lands.</summary>
public static class Impacts
{
    /// <summary>
    /// Dust appears twice: the first throws up a narrow column with a spread of at most 16, and the
    /// second keeps the flat spread of 84 to 90 for a low ring around it.
    /// </summary>
    private static readonly ParticleLayer[] GroundHit =
    [
        Scorch with { Size = (1.5f, 2.1f), Life = 7 },
        Flash with { Size = 4, Life = 0.1f },
        Flames with { Burst = 2, Size = (1.5f, 2.1f), Life = (0.16f, 0.28f), Speed = (2, 6), Spread = (0, 40) },
        Dust with
        {
            Burst = 6,
            Size = (2.2f, 3.2f),
            Color = Billowing(Color.Hex(0x7A5F44, 0.9f), Color.Hex(0xB09A80)),
            Speed = (3, 15),
            Spread = (0, 16),
            Radius = 0,
        },
        Dust.Scaled(0.55f) with { Burst = 4 },
        Debris.Scaled(0.6f) with { Burst = 3, Life = (0.7f, 1) },
        Sparks.Scaled(0.6f) with { Burst = 4, Life = (0.15f, 0.3f) },
    ];

    private static readonly ParticleLayer[] MetalHit =
    [
        Flash with { Size = 4.2f, Life = 0.1f },
        Halo with { Size = 3.5f, Life = 0.18f },
        Sparks.Scaled(0.8f) with { Burst = 14, Life = (0.2f, 0.45f), Spread = (0, 110) },
        Smoke.Scaled(0.4f) with { Burst = 2, Delay = 0.08f, Life = (0.5f, 0.9f), Shade = 1.5f },
    ];

    public static ParticleSystem Dirt() => new("DirtHit", GroundHit) { Duration = 0.25f };

    public static ParticleSystem Metal() => new("MetalHit", MetalHit) { Duration = 0.25f };
}
