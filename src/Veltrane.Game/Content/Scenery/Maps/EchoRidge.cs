/*
 * Lays out a listening station in the snow, screened from the north by a low ridge. Two named
 * tracks bend round the ridge's ends, and an unnamed one behind it joins them, while a third named
 * way comes up from the southeast. The station's paving lies south of the defended spot and the
 * helipad north, both outside the clear ring.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Houses;
using static Veltrane.Scripts.Content.Scenery.Props.Industry;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A helicopter is down at a listening station. Launchers gather behind the ridge and shell it from both ends.</summary>
public sealed class EchoRidge : Map
{
    public EchoRidge()
        : base(Settings.Snow, seed: 8)
    {
        (Outlook, Postcard) = (70f, (165f, -14f, -48f));
        Ridge(11, 17, (-14, 62), (2, 66), (16, 62));
        Ridge(42, 56, (-120, -40), (-84, -112));
        Ridge(36, 50, (20, -128), (-20, -134));
        Ridge(34, 46, (134, 20), (140, 60));
        Track("northwest", (0, 0), (-24, 22), (-50, 58), (-46, 100), (-70, 165));
        Track("northeast", (0, 0), (26, 20), (52, 56), (46, 100), (64, 165));
        Highway("valley", (0, 0), (36, -16), (84, -52), (140, -100));
        // Each end meets a northern track about 4 m short of its point at 100 north, so moving
        // those tracks breaks the link.
        Track(null, (-47, 96), (0, 108), (47, 96));
        Yard(0, 0, 20);

        Cover(288, 338, 22, 78, 140, 225);
        Paving(-14, -42, 64, 32);
        Place(Radome, -32, -42);
        Place(Radar, -12, -38);
        // The scale also shrinks what blocks units, since FootprintsOf multiplies by it: a solid
        // 10 m wide would block 8.
        Place(Radome, 6, -46, scale: 0.8f);
        Place(RadioMast, -18, -53);
        Place(RadioMast, 22, -58);
        Place(Radar, -52, 6, scale: 0.9f);
        // A grid of one by one has no neighbours to space out, so its pitch can be zero.
        Block(-44, -16, (1, 1), (0, 0), 70, Hut);
        Block(52, 6, (2, 1), (10, 0), 100, Hut);
        Smoke(50, 5, 10, 0.5f);
        Helipad(0, 36);
        Place(RedCabin, 24, -36, 30);
        Place(StorageTank, -56, -40, scale: 0.7f);
        Wall(Gabions, (-18, 47), (18, 47));
        Wall(Fence, (-64, 24), (-68, -30));
        Wall(Fence, (-46, -62), (34, -66), (46, -42));
        Row(Lamp, 22, (16, -25), (-44, -25));
        Scatter(12, 0, -10, 46, Crates, Barrels);

        Place(TankWreck, -64, 50, 140);
        Place(JeepWreck, 66, 44, 220);
        Craters(16, 0, 30, 70);
        // Keeps to the southwest side of the valley highway and follows its bends.
        PowerLine((34, -26), (78, -58), (134, -106));
        Scatter(12, 0, 64, 16, Sapling, Boulder, Sapling);
        Scatter(60, -92, 40, 42, Pine, Spruce, Pine, Boulder);
        Scatter(55, 94, 10, 40, Pine, Spruce, Pine, Crag);
        Scatter(80, -20, -92, 62, Pine, Spruce, Pine, Boulder);
        Wilderness();
    }
}
