/*
 * Lays out an oil field whose two named highways mirror each other through the defended spot,
 * apart from their outermost points. A side track leaves one highway, passes north of the spot and
 * comes back to the other, and the intro's waypoints follow it. Land and roads go down first, then
 * the tank farm, derricks and pumps, and last the wrecks and rocks.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Industry;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>An oil field between two mesas, attacked from the east and the west at once.</summary>
public sealed class DerrickFlats : Map
{
    public DerrickFlats()
        : base(Settings.Desert, seed: 3)
    {
        (Outlook, Postcard) = (325f, (335f, 4f, 58f));
        Ridge(26, 42, (-50, 118), (10, 128), (70, 112));
        Ridge(20, 36, (-72, -104), (-20, -112));
        Ridge(10, 20, (66, -88), (90, -96));
        Highway("west", (0, 0), (-40, 2), (-95, -10), (-170, 6));
        Highway("east", (0, 0), (40, -2), (95, 10), (170, -4));
        Track(null, (-64, 0), (-52, 22), (-20, 29), (28, 29), (58, 8));
        Track(null, (0, 0), (10, -34), (30, -76), (34, -170));
        // Stays within about a metre of the side track, 28 to 30 m north and so outside the 21 m
        // clear ring.
        Waypoints((-26, 28.5f), (0, 30), (18, 30));
        Paving(0, 0, 40, 32);
        Roundel(13);

        Cover(245, 295, 65, 115, 200, 0);
        Paving(0, 52, 72, 32);
        Block(-8, 53, (3, 1), (17, 0), 0, StorageTank);
        Place(Chimney, 29, 60);
        Smoke(29, 22, 60, 1.3f);
        Place(Hut, 27, 46, 90);
        // Begins 2 m outside the tank farm's paving, which ends at -36; the next pipeline does the
        // same on the east side.
        Wall(Pipeline, (-38, 44), (-62, 44), (-62, 68), (-126, 76));
        Wall(Pipeline, (38, 52), (118, 60));
        Wall(Pipeline, (-26, -42), (-106, -50));
        Yard(-22, -46, 15);
        Place(Derrick, -17, -44, 10);
        Place(Derrick, 72, 72, 30);
        Place(Derrick, -84, 56, 5);
        Block(54, -42, (3, 2), (17, 20), 20, PumpJack);
        Block(-60, -32, (3, 1), (18, 0), 350, PumpJack);
        Block(66, 38, (2, 1), (18, 0), 10, PumpJack);
        // Has the same centre as the first pump block, so the two have to move together.
        Yard(54, -42, 27);
        Place(TinShed, -8, -68, 8);
        Place(Lorry, 22, -28, 20);
        Place(Watchtower, -26, -23);
        Scatter(16, 0, -14, 62, Barrels, Barrels, Crates);
        // This row and the next mirror each other through the spot, (-52, 10) against (52, -10),
        // each to one side of its highway.
        Row(Roadblock, 6, (-52, 10), (-32, 11));
        Row(Roadblock, 6, (32, -11), (52, -10));

        Place(TruckWreck, -78, 10, 70);
        Place(TankWreck, 88, -8, 290);
        Craters(6, -95, 0, 34);
        Craters(6, 98, 14, 34);
        PowerLine((-170, -4), (-95, -20), (-32, -12));
        Scatter(40, 0, 0, 145, Boulder, Boulder, Thorn, Crag);
        Wilderness();
    }
}
