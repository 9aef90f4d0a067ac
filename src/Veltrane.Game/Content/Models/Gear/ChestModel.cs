/*
 * Builds a chest from a fixed box, which also holds the hoard, and a lid mounted as a separate
 * part at the hinge. Three factories pair a lid shape with a finish, and box and lid share that
 * finish. Setting the openness turns the lid about its mount point. Lid shapes are therefore drawn
 * from the hinge forwards, over z 0 to about 1.2, and not about their own centre.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models.Gear;

/// <summary>A supply chest whose lid swings back on a glowing hoard. Its lock faces +z.</summary>
public sealed class ChestModel : Model
{
    /// <summary>
    /// Degrees the lid turns when fully open.
    /// </summary>
    private const float OpenAngle = 108;

    private static readonly Livery Wooden = Finish(0x7E5230, 0xD08A4A, 0xFFA828);
    private static readonly Livery Blue = Finish(0x2F6FC4, 0xC5D0DA, 0x20C0FF);
    private static readonly Livery Royal = Finish(0xA8242C, 0xFFC436, 0x18E0A0);

    private ChestModel(Action<MeshBuilder, Livery> lid, Livery finish)
        : base("Chest", Box, finish)
    {
        // The hinge is level with the top of the rim, y 0.9, and near the back edge. Moving it
        // means redrawing the lids, which are shaped around it.
        Lid = Body.Mount(new ModelPart("Lid", lid, finish, new(0, 0.9f, -0.6f)));
    }

    /// <summary>Hinged at the back.</summary>
    public ModelPart Lid { get; }

    /// <summary>0 shut to 1 wide open.</summary>
    public float Openness
    {
        get;
        // Half open gives a turn of -54 degrees. The value is not clamped, so callers must keep it
        // between 0 and 1 or the lid passes its limits.
        set
        {
            field = value;
            Lid.LocalRotation = Quaternion.Euler(-OpenAngle * value, 0, 0);
        }
    }

    public static ChestModel Bronze() => new(FlatLid, Wooden);

    public static ChestModel Silver() => new(ArchedLid, Blue);

    public static ChestModel Gold() => new(JewelledLid, Royal);

    /// <summary>
    /// Three colours fill the five slots of a livery: the panels also supply their own darker
    /// shade, and the trim is used twice.
    /// </summary>
    private static Livery Finish(uint panels, uint trim, uint light) =>
        new(Color.Hex(panels), Color.Hex(panels).Shade(0.6f), Color.Hex(trim), Color.Hex(trim), new(Color.Hex(light), 0.6f));

    private static void Box(MeshBuilder m, Livery finish)
    {
        m.Box(finish.Dark, new(0, 0.45f, 0), new(1.72f, 0.8f, 1.08f));
        // Planks are 0.2 high but 0.23 apart, so the slightly narrower dark box shows through as
        // seams. The middle plank is a shade darker.
        for (var plank = 0; plank < 3; plank++)
            m.Box(finish.Main.Shade(1 - plank % 2 * 0.1f), new(0, 0.24f + plank * 0.23f, 0), new(1.78f, 0.2f, 1.14f));
        m.Box(finish.Light, new(0, 0.07f, 0), new(1.88f, 0.14f, 1.24f), 0.03f);
        m.Box(finish.Light, new(0, 0.84f, 0), new(1.88f, 0.12f, 1.24f), 0.03f);
        m.Box(finish.Dark, new(0, 0.9f, 0), new(1.6f, 0.02f, 0.96f));
        Hoard(m, finish);
        m.Box(finish.Light, new(0, 0.62f, 0.6f), new(0.4f, 0.42f, 0.12f), 0.04f);
        m.Lathe(finish.Mark, new(0, 0.62f, 0.66f), Vector3.Forward, 6, (0, 0.12f), (0.05f, 0.06f));
        // One corner post becomes four: the mirror makes the pair at the front, and the half turn
        // repeats it at the back.
        m.Around(Vector3.Up, 2, () =>
            m.Mirror(() => m.Box(finish.Light, new(0.83f, 0.45f, 0.51f), new(0.24f, 0.88f, 0.24f), 0.04f)));
        m.Mirror(() => m.Box(Gunmetal, new(0.93f, 0.55f, 0), new(0.08f, 0.08f, 0.44f)));
    }

    private static void Hoard(MeshBuilder m, Livery finish)
    {
        // The fixed seed makes the hoard come out the same on each build. Adding, removing or
        // reordering draws changes the pieces that follow.
        var random = new RandomSource(7);
        m.Dome(new(Hazard, 0.7f), new(0, 0.9f, 0), new(0.78f, 0.15f, 0.46f), sides: 10);
        for (var i = 0; i < 22; i++)
        {
            var spot = random.InsideUnitCircle();
            // Squeezes the unit circle into an ellipse that fits the box, and lowers pieces
            // towards the edge to follow the mound: 1.06 high in the middle, 0.96 at the rim.
            var center = new Vector3(spot.X * 0.68f, 1.06f - spot.LengthSquared() * 0.1f, spot.Y * 0.34f);
            var coin = new Paint(Hazard.Shade(random.Range(0.85f, 1.15f)), 0.35f);
            // Pieces 0, 6, 12 and 18 are gems and the rest coins. A coin's axis is twice up plus a
            // random unit vector, so it is never zero and leans at most 30 degrees.
            if (i % 6 == 0)
                m.Sphere(finish.Mark, center, 0.09f, sides: 4);
            else
                m.Lathe(coin, center, Vector3.Up * 2 + random.OnUnitSphere(), 6, (0, 0.11f), (0.03f, 0.11f));
        }
    }

    private static void FlatLid(MeshBuilder m, Livery finish)
    {
        // Four planks laid front to back from the hinge, 0.29 deep and 0.3 apart, cover z 0.005 to
        // 1.195 with thin gaps between.
        for (var plank = 0; plank < 4; plank++)
            m.Box(finish.Main.Shade(1.05f - plank % 2 * 0.12f), new(0, 0.14f, 0.15f + plank * 0.3f),
                new(1.84f, 0.26f, 0.29f), 0.03f);
        m.Mirror(() => m.Box(finish.Light, new(0.58f, 0.15f, 0.6f), new(0.2f, 0.31f, 1.27f), 0.04f));
        // The clasp hangs 0.11 below the hinge line, so on a shut lid it reaches down over the top
        // of the lock.
        m.Box(finish.Light, new(0, 0.04f, 1.23f), new(0.22f, 0.3f, 0.08f));
    }

    private static void ArchedLid(MeshBuilder m, Livery finish)
    {
        (float, float)[] band = [(-0.03f, 0.03f), (0, 0.27f), (0.3f, 0.56f), (0.9f, 0.56f), (1.2f, 0.27f), (1.23f, 0.03f)];
        m.Profile(finish.Main, 0, 1.8f, 0,
            (0.03f, 0.05f), (0.06f, 0.24f), (0.33f, 0.5f), (0.87f, 0.5f), (1.14f, 0.24f), (1.17f, 0.05f));
        // The same outline serves all three straps. It runs outside the panel's arch, 0.56 high
        // against 0.5, so the straps stand proud.
        m.Mirror(() => m.Profile(finish.Light, 0.82f, 0.26f, 0.04f, band));
        m.Profile(finish.Light, 0, 0.28f, 0.04f, band);
        m.Box(finish.Light, new(0, 0.05f, 0.6f), new(1.86f, 0.08f, 1.24f));
        // Lines the underside, 0.01 lower than the trim above it, and shows once the lid is
        // raised.
        m.Box(finish.Dark, new(0, 0.01f, 0.6f), new(1.6f, 0.02f, 0.98f));
    }

    private static void JewelledLid(MeshBuilder m, Livery finish)
    {
        ArchedLid(m, finish);
        // Starts just below the straps' crest at 0.56, so the jewel's setting is seated in the
        // lid.
        m.Lathe(finish.Light, new(0, 0.54f, 0.6f), Vector3.Up, 6, (0, 0.3f), (0.08f, 0.26f));
        m.Lathe(finish.Mark, new(0, 0.62f, 0.6f), Vector3.Up, 6, (0, 0.14f), (0.12f, 0.22f), (0.26f, 0.1f));
        m.Mirror(() =>
        {
            m.Sphere(finish.Mark, new(0.82f, 0.43f, 1.06f), 0.09f, 6);
            m.Cylinder(finish.Light, new(0.82f, 0.55f, 0.6f), new(0.95f, 0.85f, 0.6f), 0.13f, 0, sides: 4);
        });
    }
}
