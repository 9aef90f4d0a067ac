/*
 * Lays out a harbour whose pier carries the defended spot, with sea on three sides and the
 * mainland to the north. The constructor cuts the pier out of the sea, runs three named roads from
 * the spot to beyond the field radius, then places ships, cargo and wrecks. SpawnPoint looks the
 * roads up by those names, so renaming one breaks a caller that still uses the old name.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Docks;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Industry;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>The last ferry loads under the lighthouse, at the tip of a pier on which three roads converge.</summary>
public sealed class BeaconPoint : Map
{
    public BeaconPoint()
        : base(Settings.Harbour, seed: 12)
    {
        (Outlook, Postcard) = (0f, (5f, -18f, -50f));
        // The outline steps in between -44 and 44 east and between -36 and 20 north, leaving an 88
        // by 56 m notch that the first Quay fills edge to edge.
        Sea((-900, 20), (-44, 20), (-44, -36), (44, -36), (44, 20), (900, 20), (900, -900), (-900, -900));
        Ridge(24, 46, (-150, 130), (-200, 90));
        Quay(-44, -36, 44, 20);
        Quay(-220, 20, 220, 60);
        // A jetty 12 m wide off the pier's corner; the lighthouse at -38 stands on its centre
        // line.
        Quay(-44, -76, -32, -36);
        Highway("centre", (0, 0), (0, 50), (-4, 110), (6, 170));
        Highway("west", (0, 0), (-30, 28), (-76, 62), (-104, 100), (-112, 165));
        Highway("east", (0, 0), (30, 28), (78, 60), (120, 88), (160, 130));
        Line((-41, 18), (-41, -33));
        Line((-41, -33), (41, -33));
        Line((41, -33), (41, 18));
        Roundel(14);

        Cover(285, 336, 24, 75, 135, 225);
        Place(Lighthouse, -38, -70, y: 0f);
        Place(Ferry, 8, -46, 90);
        // Smoke takes the height between east and north, unlike Place: this is 15 m up and 10 m
        // west of the ferry's middle.
        Smoke(-2, 15, -46, 0.9f);
        Place(Crane, 36, -10, 90);
        Place(Tug, 52, -8, 175);
        Place(Trawler, -52, -6, 5);
        Place(Trawler, -82, 14, 85);
        Place(Freighter, 112, 9, 90);
        Place(Crane, 104, 28, 180);
        Place(Freighter, -120, -110, 60);
        Place(Skiff, -50, -28, 15);
        Place(Buoy, -72, -52);
        Place(Buoy, 66, -66);
        Block(-33, -14, (1, 3), (0, 10), 90, Tent);
        Place(Depot, 22, -26);
        Bays(-32, 10, 3, 90);
        Place(Lorry, -33, 10, 90);
        Place(Containers[1], 36, 9, 90);
        Scatter(12, 0, -16, 36, Crates, Barrels, Crates);
        // Follows the pier's three water sides 1 m inside the edge, and leaves the landward side
        // open for the roads.
        Row(Bollard, 9, (-43, 20), (-43, -35), (43, -35), (43, 20));
        Row(Lamp, 22, (-32, -32), (32, -32));
        Row(Lamp, 26, (-150, 23), (-46, 23));
        Row(Lamp, 26, (46, 23), (96, 23));
        Row(Lamp, 26, (8, 26), (6, 130));
        Row(Roadblock, 5.5f, (-26, 38), (26, 38));
        Place(Bunker, -19, 50);
        Place(Bunker, 19, 50);
        Block(-104, 38, (6, 2), (8.5f, 11), 0, Containers);
        Block(118, 46, (6, 1), (8.5f, 11), 0, Containers);

        Place(Warehouse, -36, 80, 180);
        Block(44, 90, (2, 2), (16, 16), 0, StorageTank);
        Place(Chimney, -46, 104);
        Smoke(-46, 22, 104, 1.3f);
        Place(TankWreck, -56, 32, 120);
        Place(TruckWreck, 16, 70, 190);
        Craters(12, 0, 84, 70);
        Village(46, 0, 150, 110, 0, Town);
        Scatter(30, 0, 110, 110, Oak, Poplar, Bush);
        Wilderness();
    }
}
