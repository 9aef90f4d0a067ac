/*
 * Lays out a farm strip inside the constructor: ridge, runway and tracks first, then a farmyard, a
 * small camp, the fields and the outlying scenery. The runway passes through the origin at yaw 60,
 * so whatever lines up with it has slanted coordinates that must be worked out again if the angle
 * changes. The three tracks start at the origin too.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Airfields;
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Farms;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A strip laid through the wheat. The transport's run is cut short, and three farm tracks lead to it.</summary>
public sealed class LastHarvest : Map
{
    public LastHarvest()
        : base(Settings.Farmland, seed: 6)
    {
        (Outlook, Postcard) = (340f, (335f, -44f, 54f));
        Ridge(12, 42, (96, -118), (140, -96));
        Runway(0, 0, 200, 60);
        Track("north", (0, 0), (6, 40), (22, 95), (20, 170));
        Track("south", (0, 0), (14, -36), (16, -95), (36, -170));
        Track("west", (0, 0), (-42, 4), (-95, 16), (-170, 8));
        // At yaw 60 the runway points along (0.866, 0.5). The start is 45 units back from the
        // origin on that line: 45 * 0.866 = 39 and 45 * 0.5 = 22.5.
        Waypoints((-39, -22.5f), (0, 0));

        Cover(345, 25, 130, 185, 300);
        // The farm buildings that follow have their centres within 23 units of (-40, 42); the silo
        // at (-26, 60) is about 22.8 away.
        Yard(-40, 42, 23);
        Place(Barn, -42, 54, 160);
        Place(Silo, -26, 60);
        Place(Silo, -21, 54, scale: 0.85f);
        Place(Farmhouse, -62, 38, 110);
        Place(Tractor, -32, 36, 220);
        Place(WaterTower, -58, 56);
        Scatter(9, -40, 34, 14, HayBale, HayBale, Crates);
        Scatter(12, -62, 66, 22, Oak, Beech);
        Wall(Fence, (-72, 24), (-24, 20), (-8, 40));

        Block(44, -8, (3, 1), (9.5f, 0), 330, Tent);
        Place(Depot, 36, -25, 330);
        Place(RadioMast, 52, -20);
        Place(Windsock, 20, 34, 240);
        Scatter(5, 48, -18, 14, Crates, Barrels);
        // Both rows run parallel to the slanted runway, about 16 units to either side of its
        // centre line.
        Row(EdgeLight, 14, (-96, -37), (78, 64));
        Row(EdgeLight, 14, (-78, -64), (96, 37));
        Field(Crop.Wheat, 50, 76, 36, 56, 15);
        Field(Crop.Wheat, -12, 98, 42, 54, 12);
        Field(Crop.Wheat, -20, -66, 52, 52, 0);
        Field(Crop.Lavender, 46, -62, 44, 44, 0);
        Field(Crop.Stubble, 94, -14, 44, 56, 60);
        Scatter(9, 94, -14, 22, HayBale);
        Place(Windmill, -58, -76, 120);
        // The cast gives the collection expression a type, which foreach with var can't infer for
        // itself.
        foreach (var (x, z) in ((float, float)[])[(76, -96), (112, -74), (126, -116), (-96, 100), (-132, 76), (96, 116)])
            Place(Turbine, x, z, 240);

        Scatter(7, -86, -14, 13, Cow);
        Place(TruckWreck, 60, 36, 20);
        Craters(6, 60, 36, 20);
        PowerLine((-52, 15), (-95, 25), (-170, 18));
        Patchwork(12);
        Wilderness();
    }
}
