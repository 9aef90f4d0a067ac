/*
 * Gives the prop builders one fixed palette, so that walls, roofs and metalwork match from one
 * prop to the next. The values do not depend on the setting; builders vary them with Shade, and
 * Prop.Build may blend snow over them.
 */
using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The colours that props share. None is as dark as an enemy or as red as its marks.</summary>
internal static class Finishes
{
    public static readonly Color Bark = Color.Hex(0x76563C);
    public static readonly Color Plank = Color.Hex(0xB08A58);
    public static readonly Color Burlap = Color.Hex(0xC9B586);
    public static readonly Color Drab = Color.Hex(0x828A5A);
    public static readonly Color Clay = Color.Hex(0xE0C398);
    public static readonly Color Plaster = Color.Hex(0xEBE2CE);
    public static readonly Color Stone = Color.Hex(0xA39C90);
    public static readonly Color Brick = Color.Hex(0xA8604A);
    public static readonly Color Tile = Color.Hex(0xBE6442);
    public static readonly Color Slate = Color.Hex(0x66738A);
    public static readonly Color Tin = Color.Hex(0xA9B3B8);
    public static readonly Color Iron = Color.Hex(0x5C626C);
    public static readonly Color Rust = Color.Hex(0x9A5634);
    public static readonly Color Soot = Color.Hex(0x3C3532);
    public static readonly Color Teal = Color.Hex(0x36918F);
    public static readonly Color Navy = Color.Hex(0x38649E);
    public static readonly Color Ochre = Color.Hex(0xDCA238);
    public static readonly Color Madder = Color.Hex(0xB44A3A);
    /// <summary>
    /// The second value is emission. Prop.Build lays snow only where emission is exactly zero, so a
    /// lamp in this paint stays bright in a snowy setting.
    /// </summary>
    public static readonly Paint Bulb = new(Color.Hex(0xFFDC96), 1.7f);
    /// <summary>
    /// Colours the pool on the ground, not the lamp itself.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0x74501E);
}
