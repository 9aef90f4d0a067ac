/*
 * Lays out a frozen lake north of the defended spot and a railway halt to the south. Three named
 * ways in reach the spot, one by the shore and two over the ice, while the western track has no
 * name and serves only as scenery. The train, platform and lamps are set by hand against the
 * railway's points, so they have to move with it.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Farms;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A sawmill and its railway halt on a lake that has frozen hard enough to carry tanks.</summary>
public sealed class GlassLake : Map
{
    public GlassLake()
        : base(Settings.Snow, seed: 9)
    {
        (Outlook, Postcard) = (0f, (150f, 14f, -46f));
        Ridge(40, 54, (-60, -122), (10, -128), (80, -118));
        Ridge(34, 46, (-134, 60), (-122, 110));
        Ice(0, 84, 64);
        Railway((-170, -58), (-80, -42), (0, -40), (80, -42), (170, -30));
        Track("shore", (0, 0), (44, 2), (96, 18), (170, 20));
        Track(null, (0, 0), (-40, -4), (-96, -12), (-170, -8));
        // Ends about 154 m from the spot, and the inlet trail about 150 m, both inside the 156 m
        // field radius; spawn distances have to fit within that.
        Trail("ice", (0, 0), (-10, 40), (-26, 90), (-34, 150));
        Trail("inlet", (0, 0), (16, 36), (40, 84), (72, 132));
        Waypoints((-36, 47), (-14, 41), (3, 38));
        Yard(0, 0, 19);

        Cover(312, 5, 55, 115, 240);
        // The train runs west from here in steps of 12.5 m: 26, 13.5, 1, -11.5 and -24. The last
        // car is turned by one degree to follow the bend.
        Place(Locomotive, 26, -40, 90);
        Smoke(29.4f, 4.6f, -40, 0.7f);
        Place(TankCar, 13.5f, -40, 90);
        Place(Boxcar, 1, -40, 90);
        Place(Boxcar, -11.5f, -40, 90);
        Place(TankCar, -24, -40.3f, 89);
        Paving(0, -31, 64, 8);
        Row(Lamp, 20, (30, -34), (-30, -34));
        Place(Lodge, -8, -54);
        Place(WaterTower, 14, -50);
        Yard(48, -22, 16);
        Place(Barn, 54, -26, 0);
        Block(36, -18, (2, 1), (5.5f, 0), 10, Logs);
        Block(74, -22, (3, 1), (5.5f, 0), 0, Logs);
        Place(Tractor, 44, -13, 300);
        Place(RedCabin, -40, 16, 150);
        Place(Cabin, -56, 28, 130);
        Place(RedCabin, 46, 24, 200);
        Village(6, -56, -22, 26, 5, Cabin, RedCabin);
        Village(4, 40, -62, 24, 0, Cabin, RedCabin);
        // At -0.8 the hull sits low in the ice but within the metre that IsOnTheFloor allows, so
        // its solids can still block units.
        Place(Trawler, 4, 72, 70, y: -0.8f);
        Place(Skiff, -34, 36, 20);
        Place(Skiff, 34, 34, 300);
        Scatter(8, 0, -14, 40, Crates, Barrels);

        Place(TankWreck, -44, 80, 160);
        PowerLine((-170, -66), (-80, -50), (-22, -48));
        Scatter(60, -88, 44, 40, Pine, Spruce, Pine, Boulder);
        Scatter(50, 94, 58, 36, Pine, Spruce, Pine, Boulder);
        Scatter(50, -46, -96, 44, Pine, Spruce, Pine, Crag);
        Scatter(50, 40, -98, 44, Pine, Spruce, Pine, Crag);
        Wilderness();
    }
}
