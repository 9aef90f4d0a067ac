/*
 * Describes each region once as a Setting: its light and haze, its colours, the shape of its hills
 * and two lists of props drawn from Plants and Rocks. The static properties are filled a single
 * time, so all readers of a region share one object and its arrays, which are to be treated as
 * read-only. A value left out falls back to the default in Setting or Atmosphere, but one marked
 * required in Setting must be given or the code will not compile.
 */
using static Veltrane.Engine.Maths.Color;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;

namespace Veltrane.Scripts.Content.Scenery;

/// <summary>The four regions of the campaign.</summary>
public static class Settings
{
    /// <summary>
    /// The only region with mesas. Water and Window are left to the defaults in Setting, and the
    /// sun's colour to Atmosphere. Of the seven undergrowth entries three are Tuft, so it makes up
    /// 3/7 of what is strewn.
    /// </summary>
    public static Setting Desert { get; } = new()
    {
        Atmosphere = new()
        {
            SunBearing = 245f,
            SunElevation = 50f,
            SunIntensity = 1.12f,
            SkyLight = Hex(0x7C8CC0),
            GroundLight = Hex(0xB08C68),
            Zenith = Hex(0x3F86D2),
            Horizon = Hex(0xEBDCC2),
            HazeStart = 90f,
            Clouds = 0.15f,
        },
        Ground = (Hex(0xDDBC88), Hex(0xCCA26E)),
        Rock = (Hex(0xC98552), Hex(0xA55E3E)),
        Earth = Hex(0xB48E66),
        Foliage = Hex(0x5E8F3A),
        Grass = Hex(0xA8A05A),
        Asphalt = Hex(0x968C80),
        Concrete = Hex(0xBFB29A),
        FlatRadius = 155f,
        HillHeight = 46f,
        HasMesas = true,
        Undergrowth = [Tuft, Tuft, Tuft, Scrub, Scrub, Stones, Stones],
        Woods = [Boulder, Crag, Scrub, Scrub, Thorn],
        Woodedness = 0.25f,
    };

    /// <summary>
    /// Has the widest flat middle, 270 metres, so the hills begin farthest out here. Concrete and
    /// Window keep their defaults. Oak fills two of the four places in Woods, which makes it half
    /// of the trees.
    /// </summary>
    public static Setting Farmland { get; } = new()
    {
        Atmosphere = new()
        {
            SunBearing = 110f,
            SunElevation = 29f,
            SunColor = Hex(0xFFE6B8),
            SunIntensity = 1.65f,
            SkyLight = Hex(0x84A0D0),
            GroundLight = Hex(0x84906A),
            Zenith = Hex(0x5B9BDD),
            Horizon = Hex(0xDCE8E4),
            HazeStart = 80f,
            Clouds = 0.4f,
        },
        Ground = (Hex(0xB3C07C), Hex(0x8FAE70)),
        Rock = (Hex(0x9C9A8C), Hex(0x83847A)),
        Earth = Hex(0xBBA273),
        Foliage = Hex(0x4C8238),
        Grass = Hex(0x6C9A40),
        Water = (Hex(0x6AB8B4), Hex(0x2F7FA6)),
        Asphalt = Hex(0x909296),
        FlatRadius = 270f,
        HillHeight = 42f,
        Undergrowth = [Tuft, Tuft, Tuft, Flowers, Flowers, Bush],
        Woods = [Oak, Oak, Beech, Poplar],
        Woodedness = 0.35f,
    };

    /// <summary>
    /// The one region that sets IsSnowy and its own HazeEnd. Its hills are the highest at 105 and
    /// begin the nearest, at 152 metres. Window takes a second value beside its colour, which the
    /// plain default does without. Pine is three of the six Woods entries, so half.
    /// </summary>
    public static Setting Snow { get; } = new()
    {
        Atmosphere = new()
        {
            SunBearing = 215f,
            SunElevation = 30f,
            SunColor = Hex(0xFFEBD0),
            SunIntensity = 1.15f,
            SkyLight = Hex(0x9CB2D8),
            GroundLight = Hex(0xA4AEC0),
            Zenith = Hex(0x7C90AE),
            Horizon = Hex(0xD6DEE8),
            HazeStart = 90f,
            HazeEnd = 640f,
            Clouds = 0.7f,
        },
        Ground = (Hex(0xF2F5F8), Hex(0xD6E0EC)),
        Rock = (Hex(0x888A94), Hex(0x6C707E)),
        Earth = Hex(0xBDB8B4),
        Foliage = Hex(0x2F6152),
        Grass = Hex(0xA8946C),
        Water = (Hex(0x7FB6C8), Hex(0x2C6486)),
        Asphalt = Hex(0x9DA0A6),
        Concrete = Hex(0xBABCBE),
        Window = new(Hex(0xFFC466), 0.7f),
        IsSnowy = true,
        FlatRadius = 152f,
        HillHeight = 105f,
        Undergrowth = [Tuft, Tuft, Stones, Drift, Sapling],
        Woods = [Pine, Pine, Pine, Spruce, Spruce, Boulder],
        Woodedness = 0.55f,
    };

    /// <summary>
    /// The lowest sun of the four, at 23 degrees, is paired with the highest intensity, 2. Woods
    /// lists three trees once each, so they are equally common, while Tuft is half of the
    /// undergrowth.
    /// </summary>
    public static Setting Harbour { get; } = new()
    {
        Atmosphere = new()
        {
            SunBearing = 290f,
            SunElevation = 23f,
            SunColor = Hex(0xFFBE78),
            SunIntensity = 2f,
            SkyLight = Hex(0x8AA6D2),
            GroundLight = Hex(0x80707A),
            Zenith = Hex(0x34427E),
            Horizon = Hex(0xE0A488),
            HazeStart = 90f,
            Clouds = 0.4f,
        },
        Ground = (Hex(0xA2B37A), Hex(0x84A272)),
        Rock = (Hex(0x948C88), Hex(0x777174)),
        Earth = Hex(0xAE9E86),
        Foliage = Hex(0x4A7648),
        Grass = Hex(0x7E9050),
        Water = (Hex(0x3A9AA4), Hex(0x1B6486)),
        Asphalt = Hex(0x9CA1A4),
        Concrete = Hex(0xB4B6AE),
        Window = new(Hex(0xFFC25E), 1.05f),
        FlatRadius = 230f,
        HillHeight = 60f,
        Undergrowth = [Tuft, Tuft, Bush, Stones],
        Woods = [Oak, Poplar, Spruce],
        Woodedness = 0.4f,
    };
}
