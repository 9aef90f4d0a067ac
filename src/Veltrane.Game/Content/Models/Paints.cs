/*
 * Holds the fixed finishes that shapes use whatever the livery. Plain colours are darkened towards
 * the foot of a part by ModelPart, while a Paint with some glow keeps its colour at every height.
 * Since finished meshes are cached with their colours, these values are read only when a mesh is
 * first built.
 */
using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models;

/// <summary>The finishes that both teams share.</summary>
public static class Paints
{
    public static readonly Color Rubber = Color.Hex(0x232326);
    public static readonly Color Gunmetal = Color.Hex(0x363A41);
    public static readonly Color Steel = Color.Hex(0x8C949C);
    public static readonly Color Chalk = Color.Hex(0xE9E6DA);
    /// <summary>
    /// A slight glow is enough to keep faces out of the foot shading, which applies only at zero
    /// emission.
    /// </summary>
    public static readonly Paint Skin = new(Color.Hex(0xDDA070), 0.15f);
    public static readonly Color Timber = Color.Hex(0x8F6238);
    public static readonly Color Brass = Color.Hex(0xE0AC3F);
    public static readonly Color Hazard = Color.Hex(0xF5B324);
    public static readonly Color Warhead = Color.Hex(0xD9482B);
    public static readonly Paint Glass = new(Color.Hex(0x4E8AA8), 0.15f);
    public static readonly Paint Headlight = new(Color.Hex(0xFFF0BE), 1.2f);
    public static readonly Paint RedLight = new(Color.Hex(0xFF2412), 1);
    public static readonly Paint GreenLight = new(Color.Hex(0x20F040), 0.9f);
    public static readonly Paint Plasma = new(Color.Hex(0x1E9BFF), 1);
    public static readonly Paint Exhaust = new(Color.Hex(0xFF5E1C), 1.4f);
}
