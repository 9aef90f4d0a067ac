/*
 * Lays out a camp south of a broken town wall, with two named ways in: one through the gap in the
 * wall, the other from the east past its end. The wall, its towers and the north track rely on
 * matching coordinates, so they have to move together. The western track has no name and so is no
 * way in.
 */
using static Veltrane.Scripts.Content.Scenery.Props.Adobe;
using static Veltrane.Scripts.Content.Scenery.Props.Defences;
using static Veltrane.Scripts.Content.Scenery.Props.Plants;
using static Veltrane.Scripts.Content.Scenery.Props.Roadside;
using static Veltrane.Scripts.Content.Scenery.Props.Rocks;
using static Veltrane.Scripts.Content.Scenery.Props.Vehicles;

namespace Veltrane.Scripts.Content.Scenery.Maps;

/// <summary>A camp inside the broken wall of an old caravan town. The enemy comes through its gate, then round its end.</summary>
public sealed class DustGate : Map
{
    /// <summary>
    /// An Outlook of 12 starts the camera path 59.5 m behind the spot, on bearing 192, looking over
    /// it towards the gate.
    /// </summary>
    public DustGate()
        : base(Settings.Desert, seed: 1)
    {
        (Outlook, Postcard) = (12f, (25f, -20f, 44f));
        Ridge(20, 34, (-112, 92), (-150, 60));
        Ridge(16, 26, (84, 96), (112, 124));
        Ridge(12, 24, (74, -78), (112, -70));
        Ridge(18, 30, (-50, -122), (-84, -112));
        Track("north", (0, 0), (1, 28), (0, 54), (-7, 105), (6, 170));
        Track("east", (0, 0), (35, 5), (80, 20), (170, 24));
        Track(null, (0, 0), (-30, -7), (-72, -4), (-120, -26), (-170, -30));
        Yard(0, 0, 21);

        // The gate towers stand 13 m either side of the track's line; the ramparts end at -16 and
        // 16, which leaves the gate open.
        Place(Tower, -13, 52);
        Place(Tower, 13, 52);
        Wall(Rampart, (-88, 14), (-66, 42), (-16, 52));
        Wall(Rampart, (16, 52), (40, 48));
        Place(Tower, -66, 42, 30);
        Place(Ruin, 47, 45, 195);
        Scatter(7, 55, 42, 8, Stones, Boulder, Stones);

        Cover(338, 24, 58, 104, 150, 215, 300);
        // Together with the next wall this shields the camp on the south, with a 12 m opening
        // between 2 and 14 east.
        Wall(Gabions, (-34, -20), (-30, -42), (2, -48));
        Wall(Gabions, (14, -48), (46, -40), (52, -18));
        Block(-12, -35, (3, 1), (9.5f, 0), 8, Tent);
        Helipad(34, -27);
        Place(Depot, 15, -36, -8);
        Place(RadioMast, -27, -22);
        Place(Watchtower, 52, -13, 10);
        Scatter(7, 8, -30, 26, Crates, Barrels);
        Place(Lorry, 34, -12, 80);
        // Three sides of a garden, open to the south, round the meadow and the palms scattered
        // later.
        Wall(MudWall, (22, 28), (22, 42), (44, 38), (44, 24));
        Meadow(33, 33, 18);

        Meadow(-62, -40, 30);
        Place(Well, -56, -34);
        Scatter(14, -64, -42, 20, Palm);
        Place(DomedHouse, -31, 31, 170);
        Place(TallHouse, -46, 24, 100);
        Place(House, -38, 9, 178);
        Place(Stall, -20, 41, 165);
        Place(BlueStall, -51, 4, 175);
        Village(8, -72, 2, 32, 8, House, House, TallHouse, DomedHouse);
        Scatter(7, -48, 22, 26, Palm);
        Scatter(4, 32, 36, 11, Palm);
        Village(4, 66, -36, 20, 15, Ruin, House);
        Village(5, -44, 78, 22, 20, Ruin, Ruin, House);

        Place(TankWreck, 22, 76, 215);
        Place(JeepWreck, 66, 2, 300);
        Row(Hedgehog, 6, (-34, 64), (40, 61));
        Craters(9, 30, 68, 40);
        // Runs 8 to 10 m south of the western track; the next line does the same for the east
        // track.
        PowerLine((-168, -38), (-120, -35), (-74, -13), (-34, -16));
        PowerLine((26, -5), (80, 10), (170, 15));
        Scatter(34, 0, 0, 135, Boulder, Boulder, Thorn, Crag);
        Wilderness();
    }
}
