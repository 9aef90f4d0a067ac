using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Scenery.Props;

namespace Veltrane.Scripts.Content.Scenery;

/// <summary>What the maps of one region share: light, colours, the lie of the land and what grows there.</summary>
public sealed class Setting
{
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The ground drifts between these two colours.</summary>
    public required (Color Light, Color Dark) Ground { get; init; }

    /// <summary>Steep faces are banded in these two colours.</summary>
    public required (Color Light, Color Dark) Rock { get; init; }

    /// <summary>Tracks, yards and river banks.</summary>
    public required Color Earth { get; init; }

    public required Color Foliage { get; init; }
    public required Color Grass { get; init; }
    public (Color Shallow, Color Deep) Water { get; init; } = (Color.Hex(0x5FC2B8), Color.Hex(0x1F7F9C));
    public Color Asphalt { get; init; } = Color.Hex(0x77777A);
    public Color Concrete { get; init; } = Color.Hex(0xB4B0A4);
    public Paint Window { get; init; } = Color.Hex(0x2F4254);
    public bool IsSnowy { get; init; }

    /// <summary>How far from the middle the hills begin, in metres.</summary>
    public required float FlatRadius { get; init; }

    public required float HillHeight { get; init; }

    /// <summary>Whether high ground rises in cliffs to flat tops.</summary>
    public bool HasMesas { get; init; }

    /// <summary>Small things strewn over open ground; one listed twice is twice as common.</summary>
    public required Prop[] Undergrowth { get; init; }

    /// <summary>What stands in clumps on the outskirts and the hills.</summary>
    public required Prop[] Woods { get; init; }

    /// <summary>The share of the outskirts that <see cref="Woods"/> cover.</summary>
    public required float Woodedness { get; init; }
}
