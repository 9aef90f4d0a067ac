/*
 * Lays out a desert market, with a highway passing 36 m north of the defended spot and water to
 * the south. The highway never touches the spot, so the roads stay unnamed and two explicit
 * approaches join track and highway into ways in. The approaches, intro waypoints and power line
 * all take their positions from the highway's points, so moving the highway means moving them too.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Adobe;
using static Veltrane.Scripts.Content.Scenery.Props.Farms;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A market round the only water for days. Raiders close in from both ends of the highway.</summary>
public sealed class BitterWells : Map
{
    public BitterWells()
        : base(Settings.Desert, seed: 2)
    {
        (Outlook, Postcard) = (335f, (235f, -22f, -40f));
        Ridge(22, 36, (-20, 112), (30, 124));
        Ridge(14, 26, (-116, -62), (-132, -20));
        Ridge(16, 28, (108, -64), (130, -40));
        // Only 50 m from end to end, from -34 to 16 east, so it makes a pool rather than a barrier
        // across the map.
        River(26, (-34, -52), (-8, -58), (16, -52));
        Highway(null, (-170, 62), (-90, 44), (-35, 36), (35, 36), (90, 48), (170, 80));
        Track(null, (0, 0), (-24, 12), (-58, 37));
        Track(null, (0, 0), (26, 12), (62, 38));
        Track(null, (0, 0), (34, -16), (56, -60), (62, -170));
        // Follows the track to (-24, 12), then shares the highway's own point (-90, 44). At 150 m
        // west the highway is about 57.5 north, so 57 stays on it.
        Approach("west", (0, 0), (-24, 12), (-60, 38), (-90, 44), (-150, 57));
        Approach("east", (0, 0), (26, 12), (62, 40), (90, 48), (150, 71));
        Waypoints((-26, 36), (0, 35.5f), (20, 35.5f));
        Yard(0, 0, 20);

        Cover(272, 322, 0, 38, 92, 180);
        Scatter(26, -8, -54, 40, Reeds);
        Meadow(-34, -56, 46);
        Meadow(12, -56, 42);
        Row(Palm, 11, (-50, -34), (-24, -32), (8, -34), (30, -38));
        Scatter(30, -10, -58, 50, Palm, Palm, Palm, Bush);
        Place(Skiff, -14, -52, 60);
        // Both stall rows keep about 27 m from the defended spot at their nearest, outside the 21
        // m that has to stay clear.
        Row(Stall, 11, (-12, -25), (-32, -10));
        Row(BlueStall, 11, (22, -21), (6, -27));
        Place(Well, -27, -1);
        Place(Tower, -44, -16, 12);
        Place(DomedHouse, 44, -3, 270);
        Village(11, -66, -8, 32, 12, House, House, TallHouse, DomedHouse);
        Village(10, 68, -12, 32, 80, House, TallHouse, TallHouse, DomedHouse);
        Scatter(12, 0, -10, 85, Crates, Barrels, Stall, Palm);

        Field(Crop.Greens, -52, -92, 24, 30, 15);
        Field(Crop.Greens, -22, -102, 26, 24, 10);
        Wall(MudWall, (-26, 47), (-26, 72), (24, 74), (24, 48));
        Place(House, -13, 62, 180);
        Place(Ruin, 13, 64, 175);
        Place(Lorry, 2, 55, 205);
        Place(WaterTower, 1, 68);
        Place(TruckWreck, 74, 56, 100);
        Place(JeepWreck, -76, 30, 40);
        Craters(8, 0, 55, 90);
        // Keeps the highway's eastings and runs 9 to 10 m north of it.
        PowerLine((-170, 72), (-90, 54), (-35, 45), (35, 45), (90, 58), (170, 90));
        Scatter(30, 0, 20, 140, Boulder, Boulder, Thorn, Crag);
        Wilderness();
    }
}
