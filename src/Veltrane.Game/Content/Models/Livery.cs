/*
 * Holds the colours that tell the two teams apart, which shapes read while they draw. As a record
 * it compares by value, so ModelPart shares meshes between equal liveries.
 */
using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Models;

/// <summary>A team's paint scheme.</summary>
public sealed record Livery(Color Main, Color Dark, Color Light, Color Cloth, Paint Mark)
{
    /// <summary>
    /// The mark is a glowing paint, so ModelPart leaves it out of the darkening towards the foot.
    /// </summary>
    public static Livery Allied { get; } = new(
        Color.Hex(0x717D45), Color.Hex(0x4A5433), Color.Hex(0x989F66), Color.Hex(0xB3A673), new(Color.Hex(0x2FD345), 0.18f));

    public static Livery Enemy { get; } = new(
        Color.Hex(0x4A4E58), Color.Hex(0x30333B), Color.Hex(0x6C727E), Color.Hex(0x5E5553), new(Color.Hex(0xF2301F), 0.22f));

    public static Livery Of(bool isEnemy) => isEnemy ? Enemy : Allied;
}
