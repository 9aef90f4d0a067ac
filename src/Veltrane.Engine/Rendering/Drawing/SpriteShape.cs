namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>The grey pictures that particles, marks and ribbons are cut from.</summary>
public enum SpriteShape
{
    /// <summary>A bright point that fades outwards.</summary>
    Glow,

    /// <summary>An even circle with a soft edge.</summary>
    Disc,

    /// <summary>A lumpy puff, which takes the light of the place.</summary>
    Smoke,

    /// <summary>A ragged billow, brightest in its heart.</summary>
    Fire,

    /// <summary>A streak that thickens towards its head.</summary>
    Spark,

    Ring,

    /// <summary>A glow with rays.</summary>
    Star,

    /// <summary>A blot with splashes round it.</summary>
    Scorch,

    /// <summary>Even along a ribbon and soft across it.</summary>
    Band,

    /// <summary>A band with a hot core and dark edges, which shows on pale ground and on dark.</summary>
    Tracer,

    Solid,
}
