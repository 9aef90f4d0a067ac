using Veltrane.Engine.Effects;
using Veltrane.Engine.Rendering.Drawing;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>The effects of the pulse, the shield, the repair drone and the laser.</summary>
public static class Energy
{
    private static readonly Color Blue = new(0.3f, 1, 2);
    private static readonly Color Green = new(0.35f, 1.8f, 0.6f);

    private static readonly ParticleLayer BlueSparks = Sparks with { Color = Fading(new(0.9f, 1.7f, 2.4f)), Life = (0.2f, 0.45f) };

    private static readonly ParticleLayer Throb = Halo with { Burst = 0, Rate = 7, Color = Billowing(Blue.WithAlpha(0.35f), Blue) };

    private static readonly ParticleLayer[] Stunned =
    [
        Arcs with { Rate = 26, Scatter = 1.2f, FollowsNode = true },
        BlueSparks.Scaled(0.5f) with { Burst = 8, Rate = 14, Scatter = 1 },
        Throb with { Size = (4, 6), FollowsNode = true },
    ];

    private static readonly ParticleLayer[] Discharge =
    [
        Flash with { Size = 14, Life = 0.2f, Color = Fading(new(1.2f, 1.8f, 2.4f)) },
        GroundLight with { Size = 22, Color = Fading(Blue) },
        Shockwave with { Size = 24, Life = 0.55f, Color = Fading(Blue) },
        Arcs with { Burst = 14, Delay = (0, 0.25f), Size = (0.3f, 0.5f), Speed = (6, 11), Spread = (20, 88) },
        BlueSparks with { Burst = 24 },
    ];

    private static readonly ParticleLayer[] Deflection =
    [
        Flash with { Size = 4, Color = Fading(new(1, 1.7f, 2.4f)) },
        Shockwave with { Form = ParticleForm.Billboard, Size = 4, Color = Fading(Blue) },
        BlueSparks.Scaled(0.6f) with { Burst = 8, Spread = (0, 180) },
    ];

    private static readonly ParticleLayer[] Welding =
    [
        Sparks.Scaled(0.45f) with { Burst = 0, Rate = 26, Color = Fading(Green) },
        Throb with { Rate = 12, Size = (2, 3), Color = Billowing(Green.WithAlpha(0.4f), Green), FollowsNode = true },
    ];

    private static readonly ParticleLayer[] Spot =
    [
        Throb with { Rate = 20, Life = 0.2f, Size = 2, Color = Billowing(new(2.4f, 0.15f, 0.1f), new(2, 0.1f, 0.1f)), FollowsNode = true },
        Shockwave with { Burst = 0, Rate = 3, Size = 4.5f, Color = Fading(new(2, 0.15f, 0.1f)), FollowsNode = true },
    ];

    /// <summary>Arcs crawling over a stunned vehicle, until stopped.</summary>
    public static ParticleSystem Stun() => new("Stun", Stunned) { Loops = true };

    /// <summary>The pulse device going off.</summary>
    public static ParticleSystem PulseBurst() => new("PulseBurst", Discharge) { Duration = 0.7f };

    /// <summary>Lightning over a round patch of ground, until stopped.</summary>
    public static ParticleSystem PulseField(float radius) => new(
        "PulseField",
        Throb with { Form = ParticleForm.GroundMark, Sprite = new(SpriteShape.Disc), Rate = 4, Life = 1, Size = radius * 2.1f, Color = Billowing(new(0.1f, 0.4f, 1, 0.14f), Blue) },
        Shockwave with { Rate = 1.5f, Life = 1.1f, Size = radius * 2.2f, Color = Fading(Blue) },
        Shockwave with { Rate = 4, Life = 0.6f, Size = radius * 2.2f, Growth = Curve.Constant(1), Color = Billowing(Blue.WithAlpha(0.4f), Blue) },
        Arcs with { Rate = 16, Size = (0.25f, 0.4f), Speed = (radius * 0.6f, radius), Spread = (80, 88) },
        Arcs with { Rate = radius * 4, Scatter = radius * 0.8f },
        BlueSparks.Scaled(0.5f) with { Burst = 0, Rate = radius * 2, Scatter = radius * 0.9f },
        Throb with { Size = 6 })
    { Loops = true };

    /// <summary>Where the shield turns a shot.</summary>
    public static ParticleSystem ShieldImpact() => new("ShieldImpact", Deflection) { Duration = 0.4f };

    /// <summary>For the far end of the repair beam, until stopped.</summary>
    public static ParticleSystem RepairSparks() => new("RepairSparks", Welding) { Loops = true };

    /// <summary>Where the mega rocket's laser falls, while the node is on.</summary>
    public static ParticleSystem LaserSpot() => new("LaserSpot", Spot) { Loops = true, PlaysOnEnable = true };
}
