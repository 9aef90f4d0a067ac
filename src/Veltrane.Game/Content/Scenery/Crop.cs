/*
 * Pairs the colour that fills a whole plot with that of the strips GroundPainter.Field lays over
 * it.
 */
namespace Veltrane.Scripts.Content.Scenery;

/// <summary>The colours of a field and of the rows in it.</summary>
public sealed record Crop(Color Base, Color Rows)
{
    public static Crop Wheat { get; } = new(Color.Hex(0xDDB954), Color.Hex(0xCBA343));
    public static Crop Stubble { get; } = new(Color.Hex(0xD2C27E), Color.Hex(0xBFAF68));
    public static Crop Ploughed { get; } = new(Color.Hex(0xA07A52), Color.Hex(0x8A6644));
    public static Crop Greens { get; } = new(Color.Hex(0x9C8758), Color.Hex(0x6B9C42));
    public static Crop Clover { get; } = new(Color.Hex(0x88B252), Color.Hex(0x79A548));
    public static Crop Lavender { get; } = new(Color.Hex(0x93A064), Color.Hex(0x9783BE));

    /// <summary>
    /// Repeats act as weights: an even pick gives wheat 2 times in 8, greens once, and lavender not
    /// at all. Keep it below the crops, since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Crop> All { get; } = [Wheat, Wheat, Stubble, Stubble, Ploughed, Greens, Clover, Clover];
}
