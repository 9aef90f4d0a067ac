/*
 * Lays out a country airfield inside the constructor: runway, paving and routes first, then the
 * base's buildings and fence, then the farmland around it. The runway lies along x at z 58, and
 * the apron, the edge lights and the painted line are measured from it. Two hangars stand at the
 * back of the apron, and the waypoints lead from the front of the western one towards the runway.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Airfields;
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Farms;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Industry;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A country airfield. The transport rolls out of its hangar as the enemy crosses the runway.</summary>
public sealed class Larkfield : Map
{
    public Larkfield()
        : base(Settings.Farmland, seed: 4)
    {
        (Outlook, Postcard) = (345f, (205f, 2f, -48f));
        Runway(0, 58, 280, 90);
        // The apron spans z -36 to 20 and the narrower strip below spans z 20 to 46, so they meet
        // exactly and carry the paving up to the runway.
        Paving(0, -8, 96, 56);
        Paving(0, 33, 16, 26);
        Track("north", (0, 0), (0, 40), (6, 76), (24, 120), (22, 170));
        Highway(null, (48, 0), (66, -3), (100, -14), (170, -12));
        Approach("east", (0, 0), (50, 0), (100, -14), (150, -14));
        Track("west", (0, 0), (-50, 4), (-100, 18), (-170, 12));
        // The waypoints and the line share (-8, -14), (0, 0) and (0, 30), so a change to one route
        // needs the same change in the other. The line runs on to z 57, almost the runway's
        // centre.
        Waypoints((-24, -24), (-8, -14), (0, 0), (0, 30));
        Line((-26, -34), (-22, -22), (-8, -14), (0, 0), (0, 30), (-5, 50), (-22, 57));
        Roundel(15);

        Cover(330, 30, 65, 115, 300);
        Place(Hangar, -26, -49);
        Place(Hangar, 4, -49);
        Place(ControlTower, 34, -43);
        Bays(36, -24, 4);
        Place(Lorry, 29, -25);
        Place(Crates, 42, -29, 10);
        Place(Barrels, 38, -24);
        Place(ParkedJet, -41, -22, 60);
        Place(ParkedJet, -40, -10, 75);
        Place(Windsock, 24, 38, 290);
        // The two rows sit 16 units either side of the runway's centre at z 58.
        Row(EdgeLight, 14, (-138, 42), (138, 42));
        Row(EdgeLight, 14, (-138, 74), (138, 74));
        Block(-33, 30, (2, 1), (10, 0), 0, Tent);
        Place(Depot, 38, 27, 5);
        Place(StorageTank, -56, -52, scale: 0.8f);
        Place(WaterTower, 52, -50);
        Block(-4, -76, (4, 1), (11, 0), 0, Hut);
        // Covers three sides and leaves the runway side, beyond z 32, open.
        Wall(Fence, (-66, 32), (-68, -88), (66, -88), (66, 32));
        Row(Poplar, 9, (-70, -94), (70, -94));
        Scatter(12, -82, -46, 22, Oak, Beech);
        Scatter(10, 84, -52, 22, Oak, Beech);
        Scatter(8, 0, -34, 44, Crates, Barrels);

        Place(Barn, -70, 104, 170);
        Place(Silo, -54, 108);
        Place(Farmhouse, -92, 100, 160);
        Place(JeepWreck, 40, 80, 130);
        Craters(7, 30, 70, 45);
        PowerLine((56, -12), (100, -24), (170, -22));
        Field(Crop.Wheat, -24, 104, 38, 50);
        Field(Crop.Stubble, 100, 18, 36, 60, 90);
        Field(Crop.Wheat, -102, -10, 30, 58, 96);
        Patchwork(0);
        Wilderness();
    }
}
