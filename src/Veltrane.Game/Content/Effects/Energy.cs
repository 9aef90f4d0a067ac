/*
 * Recolours the shared blast layers blue, green or red and mixes them into six particle systems.
 * Five of them use layer arrays that are built once; PulseField has its array built for each call,
 * because sizes, rates and scatter depend on the radius. PulseBurst and ShieldImpact have a set
 * duration, and the others loop. The fields build on one another in the order written: colours,
 * then single layers, then the arrays.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Rendering.Drawing;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>The effects of the pulse, the shield, the repair drone and the laser.</summary>
public static class Energy
{
    private static readonly Color Blue = new(0.05f, 0.55f, 1.4f);
    private static readonly Color Green = new(0.15f, 1.4f, 0.3f);
    private static readonly Color Red = new(1.5f, 0.08f, 0.05f);

    // These cover what lies behind them: added to sunlit sand or snow, any colour turns white.
    private static readonly ParticleLayer Ripple = Shockwave with { Sprite = new(SpriteShape.Ring), Color = Fading(Blue) };

    /// <summary>
    /// Has no Size of its own, so whatever uses it must give one.
    /// </summary>
    private static readonly ParticleLayer Throb = new()
    {
        Sprite = new(SpriteShape.Glow),
        Rate = 7,
        Life = 0.45f,
        Color = Billowing(Blue.WithAlpha(0.35f), Blue),
        FollowsNode = true,
    };

    private static readonly ParticleLayer BlueFlash = Flash with { Color = Fading(new(0.4f, 1, 1.8f)) };

    private static readonly ParticleLayer BlueSparks = Sparks with { Color = Fading(new(0.4f, 1.1f, 2)), Life = (0.2f, 0.45f) };

    /// <summary>
    /// Scaled runs before the with, so the burst, rate and scatter given here are final and not
    /// halved. The same holds wherever a with follows Scaled.
    /// </summary>
    private static readonly ParticleLayer[] Stunned =
    [
        Arcs with { Rate = 36, Scatter = 1.2f, FollowsNode = true },
        BlueSparks.Scaled(0.5f) with { Burst = 8, Rate = 14, Scatter = 1 },
        Throb with { Size = (4, 6) },
    ];

    /// <summary>
    /// Throb normally flows at a rate; Burst 1 with Rate 0 makes it a single glow here. The arcs
    /// get delays of up to 0.25, so the lightning does not come all at once.
    /// </summary>
    private static readonly ParticleLayer[] Discharge =
    [
        BlueFlash with { Size = 14, Life = 0.2f },
        Ripple with { Size = 24, Life = 0.55f },
        Throb with { Burst = 1, Rate = 0, Size = 16, Color = Fading(Blue) },
        Arcs with { Burst = 14, Delay = (0, 0.25f), Size = (0.35f, 0.55f), Speed = (6, 11), Spread = (20, 88) },
        BlueSparks with { Burst = 24 },
    ];

    /// <summary>
    /// Ripple would lie on the ground as a GroundMark; Billboard makes the ring face the viewer
    /// instead.
    /// </summary>
    private static readonly ParticleLayer[] Deflection =
    [
        BlueFlash with { Size = 4 },
        Ripple with { Form = ParticleForm.Billboard, Size = 5 },
        BlueSparks.Scaled(0.6f) with { Burst = 8, Spread = (0, 180) },
    ];

    private static readonly ParticleLayer[] Welding =
    [
        Sparks.Scaled(0.55f) with { Burst = 0, Rate = 30, Color = Fading(Green) },
        Throb with { Rate = 12, Size = (2, 3), Color = Billowing(Green.WithAlpha(0.4f), Green) },
    ];

    /// <summary>
    /// Ripple brings a burst of one from Shockwave, so Burst is set to 0 to leave only the steady
    /// rate.
    /// </summary>
    private static readonly ParticleLayer[] Spot =
    [
        Throb with { Rate = 20, Life = 0.2f, Size = 2, Color = Billowing(Red, Red) },
        Ripple with { Burst = 0, Rate = 4, Life = 0.45f, Size = 4.5f, Color = Fading(Red), FollowsNode = true },
    ];

    /// <summary>Arcs crawling over a stunned vehicle, until stopped.</summary>
    public static ParticleSystem Stun() => new("Stun", Stunned) { Loops = true };

    /// <summary>The pulse device going off.</summary>
    public static ParticleSystem PulseBurst() => new("PulseBurst", Discharge) { Duration = 0.7f };

    /// <summary>Lightning over a round patch of ground, until stopped.</summary>
    public static ParticleSystem PulseField(float radius) => new("PulseField", Field(radius)) { Loops = true };

    /// <summary>Where the shield turns a shot.</summary>
    public static ParticleSystem ShieldImpact() => new("ShieldImpact", Deflection) { Duration = 0.4f };

    /// <summary>For the far end of the repair beam, until stopped.</summary>
    public static ParticleSystem RepairSparks() => new("RepairSparks", Welding) { Loops = true };

    /// <summary>Where the mega rocket's laser falls, while the node is on.</summary>
    public static ParticleSystem LaserSpot() => new("LaserSpot", Spot) { Loops = true, PlaysOnEnable = true };

    /// <summary>
    /// With a radius of 10 the rings measure 22, a tenth more than the diameter, the scattered arcs
    /// come at a rate of 50 with a scatter of 8, and the sparks at 20 with 9. These rates grow with
    /// the radius and not with the area, so a larger field is covered more thinly.
    /// </summary>
    private static ParticleLayer[] Field(float radius)
    {
        var rim = Throb with { Form = ParticleForm.GroundMark, Sprite = Ripple.Sprite, Rate = 4, Life = 1, Size = radius * 2.2f };
        return
        [
            rim with { Sprite = new(SpriteShape.Disc), Color = Billowing(new(0, 0.2f, 0.6f, 0.24f), new(0, 0.2f, 0.6f)) },
            rim,
            Ripple with { Rate = 1.5f, Life = 1.1f, Size = radius * 2.2f },
            Arcs with { Rate = 20, Size = (0.25f, 0.4f), Speed = (radius * 0.6f, radius), Spread = (80, 88) },
            Arcs with { Rate = radius * 5, Scatter = radius * 0.8f },
            BlueSparks.Scaled(0.5f) with { Burst = 0, Rate = radius * 2, Scatter = radius * 0.9f },
            Throb with { Size = 6, Color = Billowing(new(0.5f, 1.1f, 1.8f, 0.6f), Blue) },
        ];
    }
}
