namespace Veltrane.Engine.Effects;

/// <summary>How a particle is drawn.</summary>
public enum ParticleForm
{
    /// <summary>A sprite that faces the camera.</summary>
    Billboard,

    /// <summary>A sprite stretched along its motion; its size is its width.</summary>
    Streak,

    /// <summary>A sprite lying on the ground at y = 0, left only by an effect that is nearer to it than half its size.</summary>
    GroundMark,

    /// <summary>A tumbling mesh.</summary>
    Solid,

    /// <summary>A flickering bolt that stays where it began and reaches as many metres as its speed says.</summary>
    Arc,
}
