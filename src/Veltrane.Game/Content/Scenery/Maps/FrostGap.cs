/*
 * Lays out a pass running north to south, with ridges closing it on the west and east. Two named
 * highways start at the defended spot, and an unnamed track branches east from the northern one
 * and carries the intro's waypoints. Checkpoints, roadblocks and hedgehogs go on both sides of the
 * spot before wrecks and woods fill the rest.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A customs post at the top of the pass. Fuel trucks come down the road behind a screen of infantry.</summary>
public sealed class FrostGap : Map
{
    public FrostGap()
        : base(Settings.Snow, seed: 7)
    {
        (Outlook, Postcard) = (15f, (305f, -34f, 18f));
        Ridge(44, 58, (-108, -120), (-118, -30), (-104, 50), (-92, 130));
        Ridge(38, 52, (104, -124), (112, -50));
        Ridge(42, 54, (116, 56), (96, 132));
        Highway("north", (0, 0), (2, 40), (-8, 90), (6, 170));
        Highway("south", (0, 0), (-2, -40), (12, -95), (0, -170));
        Track(null, (0, 36), (26, 31), (66, 12), (110, 2), (170, 4));
        // Lists the eastern track's points inwards. At 50 east the track is about 19.6 north, so
        // the route stays within a metre of it.
        Waypoints((50, 20.5f), (26, 31), (10, 34.5f));
        Paving(0, 0, 40, 40);
        Roundel(13);

        Cover(335, 25, 155, 205, 90, 270);
        Place(Checkpoint, -10, 31);
        Place(Checkpoint, 9, -31, 180);
        Place(Lodge, -38, 8, 90);
        Place(RedCabin, -36, -16, 80);
        Place(RedCabin, -32, 34, 110);
        Smoke(-39, 13, 4, 0.6f);
        Place(Watchtower, -22, 50);
        Place(Bunker, 24, 50, 10);
        Place(Bunker, -22, -48, 5);
        Yard(38, -18, 18);
        Block(40, -14, (1, 2), (0, 15), 0, Hut);
        Place(Depot, 30, -34, 10);
        Place(RadioMast, 52, -30);
        Place(Lorry, 28, -8, 5);
        Village(5, -42, -46, 30, 0, Cabin, RedCabin, Cabin);
        Scatter(10, 6, -8, 42, Crates, Barrels, Logs);
        // Blocks only the west side, ending about 7 m short of the road's middle; the southern row
        // covers only the east side.
        Row(Roadblock, 5.5f, (-24, 42), (-6, 44));
        Row(Roadblock, 5.5f, (6, -42), (24, -44));
        Row(Lamp, 26, (-8, -80), (-8, -26));
        Row(Hedgehog, 5.5f, (-40, 64), (44, 66));
        Row(Hedgehog, 5.5f, (-36, -70), (46, -66));

        Place(TruckWreck, -18, 82, 150);
        Place(TankWreck, 26, -82, 330);
        Craters(7, 6, 84, 28);
        Craters(5, 6, -90, 28);
        // Follows the highway 10 to 12 m to its west, but swings out to 24 m beside the defended
        // spot to stay outside the 21 m clear ring.
        PowerLine((-10, -170), (1, -95), (-13, -40), (-24, 0), (-11, 44), (-19, 92), (-5, 170));
        // The map has one seeded random source, so a new call that draws from it shifts each later
        // draw.
        Scatter(70, -72, 30, 60, Pine, Spruce, Pine, Boulder);
        Scatter(50, -66, -70, 50, Pine, Spruce, Pine, Crag);
        Scatter(55, 66, 70, 46, Pine, Spruce, Pine, Boulder);
        Scatter(55, 72, -52, 46, Pine, Spruce, Pine, Crag);
        Wilderness();
    }
}
