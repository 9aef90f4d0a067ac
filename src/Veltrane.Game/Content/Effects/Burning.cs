/*
 * Builds two looping particle systems out of the shared blast layers, turning their one-time
 * bursts into steady rates. Plume is the smoke common to both: recoloured grey it makes up Smoke,
 * and in its dark colour it completes Fire. The layer arrays are built once and used for every
 * system made.
 */
using Veltrane.Engine.Effects;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>Smoke and fire that go on until stopped, sized for a car: scale the node for more or less.</summary>
public static class Burning
{
    /// <summary>
    /// Burst and Delay are zeroed because Layers.Smoke brings 8 and 0.3 to 0.55 with it. Plume has
    /// to stand above the two arrays, since static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleLayer Plume = Layers.Smoke with
    {
        Burst = 0,
        Rate = 8,
        Delay = 0,
        Life = (1.8f, 2.6f),
        Size = (3.2f, 4.6f),
        Growth = Curve.Linear((0, 0.3f), (0.3f, 0.65f), (1, 1.2f)),
        Speed = (2.5f, 4),
        Spread = (0, 18),
        Radius = 0,
        Scatter = 0.3f,
        Drag = 1,
        Lingers = false,
    };

    private static readonly ParticleLayer[] GreySmoke =
        [Plume with { Color = Billowing(Color.Hex(0x77736F, 0.8f), Color.Hex(0xB8B4AE)) }];

    /// <summary>
    /// The last entry sets no colour, so it keeps the dark one from Layers.Smoke.
    /// </summary>
    private static readonly ParticleLayer[] Blaze =
    [
        Fireball with
        {
            Burst = 0,
            Rate = 14,
            Size = (0.8f, 1.4f),
            Speed = (1.5f, 3.5f),
            Spread = (0, 20),
            Scatter = 0.55f,
            Drag = 2,
            Gravity = -6,
        },
        Flames with { Burst = 0, Rate = 9, Size = (1.7f, 2.5f), Speed = (2, 4.5f), Spread = (0, 25), Scatter = 0.5f, Drag = 2 },
        Halo with
        {
            Burst = 0,
            Rate = 6,
            Size = (3.5f, 5),
            Color = Billowing(new(1.1f, 0.5f, 0.12f, 0.35f), new(1, 0.3f, 0.1f)),
            FollowsNode = true,
        },
        Sparks with { Burst = 0, Rate = 5, Size = 0.12f, Life = (0.6f, 1), Speed = (3, 6), Spread = (0, 35), Gravity = -2 },
        Plume with { Rate = 6, Radius = 2.2f },
    ];

    public static ParticleSystem Smoke() => new("Smoke", GreySmoke) { Loops = true };

    /// <summary>Flames, embers and the black smoke above them.</summary>
    public static ParticleSystem Fire() => new("Fire", Blaze) { Loops = true };
}
