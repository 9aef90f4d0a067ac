/*
 * Lays out a river village inside the constructor: ridge, river, roads and the bridge first, then
 * the village, and last the battle damage, fields and wilderness. The crossing at (0, 52) ties the
 * map together: river, road and bridge must agree on that point, and the guard posts and obstacles
 * are set around its two ends.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Crossings;
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Farms;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Ships;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A village at the one bridge over its river: armour has to file across, while infantry comes up the lane.</summary>
public sealed class MillersBridge : Map
{
    public MillersBridge()
        : base(Settings.Farmland, seed: 5)
    {
        (Outlook, Postcard) = (350f, (315f, -22f, 46f));
        Ridge(13, 40, (-104, 128), (-150, 120));
        // The river passes through (0, 52) running nearly along x, because the bridge is built
        // along z and has to cross it squarely. The bridge spans z 35 to 69, and the road keeps to
        // x 0 from z 0 to 72 to match.
        River(17, (-170, 26), (-105, 38), (-55, 54), (0, 52), (50, 52), (100, 72), (170, 78));
        Highway("bridge", (0, 0), (0, 30), (0, 72), (10, 115), (6, 170));
        Track("lane", (0, 0), (32, -14), (80, -44), (150, -80));
        // Null leaves this road and the track below without a name, unlike "bridge" and "lane".
        Highway(null, (0, 0), (-14, -28), (-28, -80), (-20, -170));
        Track(null, (0, 0), (-34, 6), (-80, -4), (-170, -30));
        Bridge(StoneBridge, 0, 52);
        Plaza(17);

        Cover(335, 25, 80, 140, 250);
        Place(Windmill, -34, 30, 150);
        Place(Belfry, -44, -20, 20);
        Place(Checkpoint, -10, 32);
        Place(Bunker, 16, 32, 10);
        Place(Farmhouse, 8, -38, 290);
        Place(Cottage, -56, 14, 170);
        Place(Cottage, 40, 22, 200);
        // Cottage is listed twice, so it takes two of the four entries offered.
        Village(15, -40, -42, 52, 15, Cottage, Cottage, Farmhouse, BrickCottage);
        Village(4, 20, -62, 24, 15, Cottage, BrickCottage);
        Block(68, 16, (4, 4), (8, 8), 15, Blossom);
        Wall(StoneWall, (30, -3), (78, -8), (92, 30));
        Wall(Fence, (24, -22), (62, -46), (52, -64));
        Scatter(5, 40, -44, 10, Cow);
        Scatter(18, -30, -30, 62, Oak, Beech, Blossom, Bush);
        Place(Skiff, -26, 51, 70);
        Place(Taxi, -24, -20, 200);
        Scatter(50, 0, 56, 90, Reeds, Bush);
        Row(Poplar, 10, (-110, 58), (-58, 73), (-26, 72));
        Row(Oak, 16, (34, 72), (90, 90));

        Place(TankWreck, 13, 76, 200);
        // The row crosses the road's line just past the far end of the bridge at z 69.
        Row(Hedgehog, 5, (-22, 71), (24, 70));
        Craters(7, 4, 90, 26);
        Field(Crop.Wheat, -30, 104, 44, 48, 5);
        Field(Crop.Lavender, 46, 112, 48, 44, 10);
        PowerLine((22, -20), (74, -50), (146, -88));
        Patchwork(15);
        Wilderness();
    }
}
