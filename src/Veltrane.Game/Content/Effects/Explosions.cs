using Veltrane.Engine.Effects;
using static Veltrane.Scripts.Content.Effects.Layers;

namespace Veltrane.Scripts.Content.Effects;

/// <summary>Blasts in four sizes, and the burning of fuel. Each call makes a new effect on a node of its own.</summary>
public static class Explosions
{
    private static readonly ParticleLayer Column = Fireball with
    {
        Burst = 10,
        Life = (0.6f, 1),
        Size = (1.1f, 2),
        Speed = (8, 22),
        Spread = (0, 20),
    };

    private static readonly ParticleLayer Embers = Sparks with
    {
        Burst = 14,
        Life = (0.9f, 1.5f),
        Size = (0.1f, 0.16f),
        Speed = (5, 13),
        Spread = (0, 50),
        Drag = 1,
        Gravity = 7,
        Lingers = true,
    };

    private static readonly ParticleLayer[] SmallBlast = Scaled(0.7f,
        Scorch, GroundLight, Flash, Fireball with { Burst = 6 }, Flames with { Burst = 4 }, Sparks with { Burst = 10 },
        Debris with { Burst = 4 }, Smoke with { Burst = 4 });

    private static readonly ParticleLayer[] Blast =
        [Scorch, GroundLight, Shockwave, Flash, Halo, Fireball, Flames, Sparks, Debris, Smoke, Dust];

    private static readonly ParticleLayer[] MediumBlast = Scaled(1.2f, Blast);

    private static readonly ParticleLayer[] LargeBlast =
        Scaled(1.55f, [.. Blast, Embers, Column with { Burst = 5, Speed = (8, 15) }]);

    private static readonly ParticleLayer[] HugeBlast = Scaled(2.2f,
        [.. Blast, Embers, Column, Dust with { Speed = (14, 18) }, Smoke with { Speed = (6, 11), Spread = (0, 15) }]);

    private static readonly ParticleLayer[] FuelBlast = Scaled(1.9f,
        Scorch, GroundLight, Shockwave, Flash, Halo, Embers, Debris, Dust, Column,
        Fireball with { Burst = 16, Life = (0.7f, 1.2f), Delay = (0, 0.2f) },
        Flames with { Burst = 12, Life = (0.6f, 1), Delay = (0, 0.3f), Spread = (50, 90) },
        Smoke with { Burst = 14, Delay = (0.3f, 0.8f), Speed = (3, 10), Spread = (0, 30), Shade = (0.5f, 0.8f) });

    private static readonly ParticleLayer[] AirBlast = Scaled(1.3f,
        Flash, Halo, Fireball with { Spread = (0, 180) }, Flames with { Spread = (0, 180) }, Sparks with { Spread = (0, 180) },
        Debris with { Spread = (0, 140) }, Smoke with { Spread = (0, 180) });

    /// <summary>A drone or a turret: about 3 m across.</summary>
    public static ParticleSystem Small() => new("SmallExplosion", SmallBlast) { Duration = 0.7f };

    /// <summary>A rocket, a shell, a mine or a car: about 6 m.</summary>
    public static ParticleSystem Medium() => new("Explosion", MediumBlast) { Duration = 0.9f };

    /// <summary>A tank or an artillery rocket: about 8 m.</summary>
    public static ParticleSystem Large() => new("LargeExplosion", LargeBlast) { Duration = 1.1f };

    /// <summary>The mega rocket or a defended unit: about 12 m, under a column of fire.</summary>
    public static ParticleSystem Huge() => new("HugeExplosion", HugeBlast) { Duration = 1.3f };

    /// <summary>A tanker: slow, rolling fire and black smoke.</summary>
    public static ParticleSystem Fuel() => new("FuelExplosion", FuelBlast) { Duration = 1.5f };

    /// <summary>An aircraft: the same in all directions, without dust.</summary>
    public static ParticleSystem Air() => new("AirExplosion", AirBlast) { Duration = 1 };
}
