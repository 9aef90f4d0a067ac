/*
 * Builds the airfield props from callbacks that add shapes to a mesh builder. Vault makes the
 * ribbed half barrel for the hangar here and for the hut in Defences, so a change to it alters
 * both. Moving parts are separate rotor props, modelled around their own origin and given a pivot,
 * an axis and a speed. The windsock and edge lights have an empty list of solids, so they add
 * nothing to collide with.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Models;
using static Veltrane.Scripts.Content.Models.Paints;
using static Veltrane.Scripts.Content.Scenery.Props.Finishes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The buildings and fittings of an airfield.</summary>
public static class Airfields
{
    public static Prop Hangar { get; } = new(24f, 9f, 22f, (m, _) =>
    {
        Vault(m, Tin, Drab, 12f, 9f, 22f);
        m.Panel(Soot, 0, 0, 11, 11, 6);
        // The door leaves cover x 5 to 9 either side and lap 0.5 over the dark opening, which ends
        // at 5.5.
        m.Mirror(() => m.Block(Drab.Shade(1.2f), 7, 0, 11.2f, 4, 6, 0.4f));
        m.Block(Hazard, 0, 6, 11.2f, 17, 0.5f, 0.5f);
        foreach (var z in (float[])[-6, 0, 6])
            m.Column(Iron, 0, 8.8f, z, 0.7f, 0.9f, sides: 6);
    });

    public static Prop ControlTower { get; } = new(12f, 12f, 8f, (m, s) =>
    {
        m.Block(Plaster, 0, 0, 0, 12, 3.8f, 8);
        m.Mat(Slate, 0, 3.8f, 0, 11.2f, 7.2f);
        m.Windows(s.Window, Teal, 1.4f, 12, 8);
        // Three bands of 1.9 carry the shaft from 3.8 to 9.5, where the cab's floor begins.
        for (var band = 0; band < 3; band++)
            m.Block(band == 1 ? Madder : Plaster, 2.6f, 3.8f + band * 1.9f, 0, 4.4f, 1.9f, 4.4f);
        m.Column(Plaster, 2.6f, 9.5f, 0, 4.2f, 0.5f);
        m.Column(Glass, 2.6f, 10, 0, 2.9f, 2.2f, 3.5f);
        m.Column(Madder, 2.6f, 12.2f, 0, 3.9f, 0.7f, 2.6f);
        m.Antenna(new(3.4f, 12.8f, 0), 4);
    })
    { Rotor = new(new(1f, 1f, 1f, (m, _) => m.Block(Chalk, 0, 0, 0, 3.4f, 0.9f, 0.3f)), new(2f, 13f, 0), Vector3.Up, 90f) };

    public static Prop Windsock { get; } = new(1f, 6f, 1f, (m, _) =>
    {
        m.Strut(Chalk, default, new(0, 6, 0), 0.14f);
        for (var i = 0; i < 4; i++)
        {
            // A segment ends where the next begins, in both position and radius: the first ends at
            // y 5.6, z 1 with radius 0.5, and so the second starts there.
            var (from, to) = (new Vector3(0, 5.8f - i * 0.2f, i), new Vector3(0, 5.6f - i * 0.2f, i + 1));
            m.Cylinder(i % 2 == 0 ? Color.Hex(0xF08030) : Chalk, from, to, 0.6f - i * 0.1f, 0.5f - i * 0.1f, sides: 6);
        }
    })
    { Solids = [] };

    public static Prop EdgeLight { get; } = new(0.6f, 0.6f, 0.6f, (m, _) => m.Column(Bulb, 0, 0, 0, 0.3f, 0.55f, 0.18f, sides: 4))
    { Solids = [] };

    /// <summary>A ribbed half barrel along z.</summary>
    internal static void Vault(MeshBuilder m, Color sheet, Color end, float halfWidth, float height, float length)
    {
        const int Bays = 5;
        // A slightly smaller inner barrel closes the ends and shows through the 0.3 gaps between
        // the outer sheets.
        m.Loft(end, Arch(-length / 2f, 0.97f), Arch(length / 2f, 0.97f));
        for (var bay = 0; bay < Bays; bay++)
        {
            // The cast matters: whole-number division would give 0 for all five bays. With length
            // 22 the first bay starts at -11 and the second at -6.6.
            var from = length * (bay / (float)Bays - 0.5f);
            m.Loft(sheet.Shade(1f - bay % 2 * 0.08f), Arch(from + 0.15f, 1f), Arch(from + length / Bays - 0.15f, 1f));
        }

        // Nine points, 22.5 degrees apart, go from the ground at +x over the ridge to the ground
        // at -x. Both ends of a loft use this order, so their points pair up.
        Vector3[] Arch(float z, float size) => [.. Enumerable.Range(0, 9).Select(i => MathF.SinCos(MathF.PI * i / 8f))
            .Select(angle => new Vector3(angle.Cos * halfWidth * size, angle.Sin * height * size, z))];
    }
}
