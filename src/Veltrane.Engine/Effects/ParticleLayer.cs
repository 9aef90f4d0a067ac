using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>One kind of particle in an effect: how many, how they move and how they look. Shared between effects.</summary>
public sealed record ParticleLayer
{
    public ParticleForm Form { get; init; }

    public Sprite Sprite { get; init; }

    /// <summary>What a <see cref="ParticleForm.Solid"/> is, one unit across.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; }

    /// <summary>Particles given off each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the effect emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the effect moves while it emits.</summary>
    public float PerMetre { get; init; }

    /// <summary>Seconds before a particle appears.</summary>
    public Between Delay { get; init; }

    public Between Life { get; init; } = 1f;

    public Between Size { get; init; } = 1f;

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.Constant(1f);

    /// <summary>The colour over a life from 0 to 1.</summary>
    public Gradient Color { get; init; } = Maths.Color.White;

    /// <summary>Multiplies each particle's colour, so that no two are alike.</summary>
    public Between Shade { get; init; } = 1f;

    public Between Speed { get; init; }

    /// <summary>Degrees between a particle's direction and the axis: up to 180 for a ball, 90 alone for a ring.</summary>
    public Between Spread { get; init; } = (0f, 180f);

    /// <summary>The axis is the node's forward direction instead of the world's up.</summary>
    public bool IsAimed { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>How far from the effect, in any level direction, a particle starts.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward acceleration; below zero a particle rises. One without drag comes to rest at y = 0.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>A steady drift, in metres a second.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A streak is as long as the way it covers in this many seconds.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Particles move with the effect's node, and go when it is switched off.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Particles belong to the scene: the effect neither waits for them nor clears them.</summary>
    public bool Lingers { get; init; }

    /// <summary>The same layer with every length multiplied.</summary>
    public ParticleLayer Scaled(float factor) => this with
    {
        Size = (Size.Min * factor, Size.Max * factor),
        Speed = (Speed.Min * factor, Speed.Max * factor),
        Radius = (Radius.Min * factor, Radius.Max * factor),
        Scatter = Scatter * factor,
        Gravity = Gravity * factor,
    };
}
