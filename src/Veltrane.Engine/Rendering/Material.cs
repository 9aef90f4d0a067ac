namespace Veltrane.Engine.Rendering;

/// <summary>How a mesh's colours are shaded. From <see cref="Transparent"/> on, alpha counts and no shadow is cast.</summary>
public enum Material
{
    /// <summary>Lit by sun and sky.</summary>
    Lit,

    /// <summary>Lit and mottled, for wide faces: they do not look bare, and haze thickens evenly across them.</summary>
    Ground,

    /// <summary>Rippling, mirroring the sky and glinting in the sun.</summary>
    Water,

    Unlit,

    /// <summary>Unlit and see-through, from both sides.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,

    /// <summary>A force field: clear when seen face on, bright at the rim.</summary>
    Dome,
}
