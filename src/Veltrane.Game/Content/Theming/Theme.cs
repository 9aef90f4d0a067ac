/*
 * Holds the sizes and colours that the widgets, skins and popups read, so changing one value
 * restyles all of its users. The sizes are constants because some serve as default arguments, as
 * LabelSize does in Label. The colours are set once, when the class is initialised. Skin's static
 * values are built from several of them, so a colour here must not be taken from a Skin, or the
 * two initialisers would depend on each other.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>The game's colours, type sizes, spacing and widgets. Every screen is made of these.</summary>
public static partial class Theme
{
    public const float DisplaySize = 72f;
    public const float TitleSize = 46f;
    public const float HeadingSize = 36f;
    public const float BodySize = 28f;
    public const float LabelSize = 26f;

    /// <summary>No text is smaller, nor shrinks to less.</summary>
    public const float SmallSize = 22f;

    /// <summary>The room kept free along the edges of the screen.</summary>
    public const float Margin = 40f;

    public const float Padding = 32f;
    public const float Gap = 20f;
    public const float Corner = 16f;
    public const float ButtonHeight = 96f;
    public const float IconButtonSize = 72f;

    public const float ScrimAlpha = 0.8f;

    public static Color Ink { get; } = Color.Hex(0x0B1118);
    public static Color Slate { get; } = Color.Hex(0x16212E);
    public static Color Edge { get; } = Color.Hex(0x3A4F66);
    public static Color Text { get; } = Color.Hex(0xF2F5F7);
    public static Color Dim { get; } = Color.Hex(0x93A4B5);
    public static Color Amber { get; } = Color.Hex(0xFFB020);
    public static Color Ally { get; } = Color.Hex(0x4ADE6B);
    public static Color Enemy { get; } = Color.Hex(0xFF4D42);
    public static Color Mana { get; } = Color.Hex(0x3CC8FF);
    public static Color Gold { get; } = Color.Hex(0xFFD23F);
    public static Color Bucks { get; } = Color.Hex(0x7BD86B);

    /// <summary>
    /// A rarity without its own case falls to the last arm, so a new one shows grey until it is
    /// given a colour.
    /// </summary>
    public static Color ColorOf(RarityType rarity) => Color.Hex(rarity switch
    {
        RarityType.Uncommon => 0x58C26B,
        RarityType.Rare => 0x3C9BFF,
        RarityType.Epic => 0xB061FF,
        RarityType.Legendary => 0xFF9D1F,
        _ => 0x9AA7B4,
    });
}
