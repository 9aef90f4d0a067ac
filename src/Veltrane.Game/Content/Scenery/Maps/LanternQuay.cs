/*
 * Lays out a harbour town inside the constructor: water, quays, roads and bridges come first, then
 * boats, houses and street furniture, with Wilderness as the last call. The layout hangs on the
 * canal line at z 48, from which the quays, bridges, boats and waterside lamps take their
 * coordinates, so moving the canal means moving them together. Prop names come from the static
 * imports, and the class adds no state of its own.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Adobe;
using static Veltrane.Scripts.Content.Scenery.Props.Crossings;
using static Veltrane.Scripts.Content.Scenery.Props.Docks;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>The old town's square, with a canal along one side. Two bridges and the high street feed into it.</summary>
public sealed class LanternQuay : Map
{
    public LanternQuay()
        : base(Settings.Harbour, seed: 11)
    {
        (Outlook, Postcard) = (0f, (50f, -14f, 58f));
        Sea((-190, -900), (-190, 900), (-900, 900), (-900, -900));
        River(27, (-230, 48), (-100, 48), (0, 48), (100, 48), (150, 48));
        // The quays stop at z 37 and resume at z 59, leaving a 22-unit channel centred on the
        // river line. The boats below keep to z 40 to 56 so that they lie inside it.
        Quay(-200, -36, 176, 37);
        Quay(-200, 59, 176, 83);
        Highway("west", (0, 0), (-28, 18), (-36, 34), (-36, 66), (-50, 112), (-62, 170));
        Highway("east", (0, 0), (28, 18), (36, 34), (36, 66), (52, 112), (70, 170));
        Highway("street", (0, 0), (0, -40), (4, -100), (-6, -170));
        // Both roads run straight along z from 34 to 66 at x -36 and 36. A bridge is 34 long, so
        // one centred on z 48 reaches from z 31 to 65 and laps 6 units over either quay.
        Bridge(GirderBridge, -36, 48);
        Bridge(GirderBridge, 36, 48);
        Plaza(20);

        Cover(275, 330, 30, 85, 155, 205);
        Place(Fountain, 0, 29);
        Place(Belfry, -66, -30, 0);
        Place(Trawler, -4, 43, 90);
        Place(Tug, 72, 53, 270);
        Place(Trawler, -76, 53, 95);
        Place(Skiff, 14, 56, 80);
        Place(Skiff, -58, 40, 95);
        Row(Lamp, 20, (130, 34), (-130, 34));
        Row(Lamp, 26, (-130, 62), (130, 62));
        Row(Lamp, 24, (9, -130), (7, -24));
        Row(Bollard, 10, (-120, 36), (120, 36));
        Block(0, 76, (3, 1), (10.6f, 0), 180, Town);
        Block(-100, 76, (7, 1), (10.6f, 0), 180, Town);
        Block(102, 76, (7, 1), (10.6f, 0), 180, Town);
        // Yaw 0 here and 180 in the rows at z 76 turn the two banks' houses opposite ways, with
        // the canal between them.
        Block(-92, 16, (7, 1), (10.6f, 0), 0, Town);
        Block(92, 16, (7, 1), (10.6f, 0), 0, Town);
        Block(-96, -18, (7, 1), (10.6f, 0), 0, Town);
        Block(80, -22, (9, 1), (10.6f, 0), 0, Town);
        Block(-26, -74, (6, 1), (10.6f, 0), 90, Town);
        Block(28, -74, (6, 1), (10.6f, 0), 270, Town);
        Row(Lamp, 30, (-140, -4), (-30, -4));
        Row(Lamp, 30, (30, -6), (140, -6));
        Row(Stall, 9, (24, -28), (34, -8));
        Row(BlueStall, 9, (-36, 2), (-28, -10));
        Row(Oak, 17, (-130, 28), (-52, 28));
        Row(Oak, 17, (52, 28), (130, 28));
        Scatter(14, 0, 0, 100, Car, Taxi, Crates, Barrels);
        Village(18, -78, -74, 44, 0, Town);
        Village(18, 80, -74, 44, 0, Town);
        Village(22, 0, 126, 120, 0, Town);
        Scatter(46, 0, -76, 100, Oak, Poplar, Bush);
        Place(TankWreck, 22, 96, 200);
        Wilderness();
    }
}
