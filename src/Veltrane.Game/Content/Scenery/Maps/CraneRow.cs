/*
 * Lays out a port split by a shoreline 44 m west of the defended spot: sea beyond it, a quay along
 * it and a paved yard to the east. Three named roads start at the spot and leave north, east and
 * south, so no way in comes from the water. The intro's strip is reserved before the cranes,
 * stacks and lorries are placed.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Docks;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Industry;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A container terminal with a freighter still loading. Lanes between the stacks lead to the quay.</summary>
public sealed class CraneRow : Map
{
    public CraneRow()
        : base(Settings.Harbour, seed: 10)
    {
        (Outlook, Postcard) = (45f, (55f, -36f, 24f));
        Sea((-44, -900), (-44, 900), (-900, 900), (-900, -900));
        // Quay takes two opposite corners, while Paving takes a centre and a size: 60 less half of
        // 80 is 20, where the quay ends, so the two meet without a gap.
        Quay(-44, -200, 20, 200);
        Paving(60, 0, 80, 176);
        Highway("north", (0, 0), (2, 50), (4, 110), (34, 170));
        Highway("gate", (0, 0), (50, 0), (110, 4), (170, 20));
        Highway("south", (0, 0), (2, -50), (6, -110), (40, -165));
        Line((-41, -190), (-41, 190));
        Line((-26, -190), (-26, 190));
        Waypoints((-13, 68), (-13, 48), (-13, 30));
        Roundel(14);

        Cover(330, 32, 62, 118, 148, 210);
        Place(Freighter, -55, 14);
        // The cranes stand between the lines at -41 and -26, turned to bearing 270, towards the
        // water.
        Place(Crane, -35, 32, 270);
        Place(Crane, -35, -4, 270);
        Place(Crane, -35, -78, 270);
        Place(Tug, -54, -52, 170);
        Place(Trawler, -50, 84, 5);
        Place(Freighter, -150, -70, 140);
        Place(Buoy, -86, -28);
        Place(Buoy, -96, 62);
        Row(Bollard, 12, (-42.8f, -150), (-42.8f, 150));
        // The pairs are the grid's count and its pitch in metres, here 6 by 5 containers at 8.5 by
        // 12.
        Block(46, 44, (6, 5), (8.5f, 12), 0, Containers);
        Block(42, -34, (5, 3), (8.5f, 12), 0, Containers);
        Block(-27, 86, (1, 4), (0, 11), 0, Containers);
        Block(-20, -44, (1, 3), (0, 11), 0, Containers);
        Place(Warehouse, 42, -68);
        Place(TinShed, 78, -68);
        Place(Warehouse, 86, 46, 270);
        Bays(82, -24, 6);
        Place(Lorry, 75, -24);
        Place(Lorry, 89, -25);
        Place(Lorry, -29, 52, 5);
        Block(-22, -122, (3, 5), (8.5f, 12), 0, Containers);
        Block(-22, 136, (3, 5), (8.5f, 12), 0, Containers);
        Place(Checkpoint, 98, -6, 90);
        Row(Lamp, 30, (9, -130), (8, -16));
        Row(Lamp, 30, (-6, 130), (-7, 16));
        Row(Lamp, 28, (16, -8), (128, -4));
        Scatter(18, 0, 0, 90, Crates, Barrels);
        // Stands 2 m outside the paving, which ends at 60 + 40 = 100 east.
        Wall(Fence, (102, -90), (102, 90));

        Village(26, 142, 70, 60, 0, Town);
        Village(24, 140, -70, 56, 0, Town);
        Block(64, 112, (3, 2), (17, 17), 0, StorageTank);
        Wilderness();
    }
}
