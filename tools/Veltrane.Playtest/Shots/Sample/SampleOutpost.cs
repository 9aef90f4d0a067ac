/*
 * Builds the scenery of the sample shots as one node with three meshes: the ground with its road,
 * the hamlet, and the pond's water. GroundAt is the one source of heights; Terrain samples it on a
 * grid and Hamlet uses it to set down the stones. Houses and palms are placed at height 0 instead,
 * which works only where the ground is level or nearly so.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;

namespace Veltrane.Playtest.Shots.Sample;

/// <summary>A desert hamlet by a pond, on a road that runs along z.</summary>
internal static class SampleOutpost
{
    private const int Reach = 720;
    /// <summary>
    /// Reach has to stay a multiple of this for the grid to end exactly at its edge. GroundAt uses
    /// it too, to keep the vertices on either side of the road flat.
    /// </summary>
    private const int Cell = 12;

    private static readonly Vector3 Pond = new(-52f, 0f, 46f);
    private static readonly Color Sand = Color.Hex(0xD3B17C);
    private static readonly Color Stone = Color.Hex(0xB57F58);
    private static readonly Color Plaster = Color.Hex(0xEADCC0);
    private static readonly Color Timber = Color.Hex(0x7A5638);

    public static Node Build() => new("Outpost")
    {
        new MeshRenderer(Mesh.Build(Terrain)) { Material = Material.Ground },
        new MeshRenderer(Mesh.Build(Hamlet)),
        new MeshRenderer(Mesh.Build(m => m.Box(Color.Hex(0x2A93A8), Pond + Vector3.Down, new(70f, 1f, 70f))))
        {
            Material = Material.Water,
        },
    };

    private static void Terrain(MeshBuilder m)
    {
        for (var x = -Reach; x < Reach; x += Cell)
        {
            for (var z = -Reach; z < Reach; z += Cell)
            {
                // Both triangles share a diagonal and list their corners in the same turning
                // direction, so they face the same way.
                Face(GroundAt(x, z), GroundAt(x, z + Cell), GroundAt(x + Cell, z + Cell));
                Face(GroundAt(x, z), GroundAt(x + Cell, z + Cell), GroundAt(x + Cell, z));
            }
        }

        for (var z = -150f; z < Reach; z += 6f)
        {
            m.Box(Color.Hex(0x8A7B6B), new(0f, 0f, z), new(9f, 0.1f, 6f));
            // Raised by 0.03 to show above the road surface; 2.6 of every 6 is painted, which
            // leaves gaps of 3.4.
            m.Box(Plaster, new(0f, 0.03f, z), new(0.3f, 0.1f, 2.6f));
        }

        void Face(Vector3 a, Vector3 b, Vector3 c) => m.Triangle(a, Tone(a), b, Tone(b), c, Tone(c));

        static Color Tone(Vector3 point) => point.Y < -0.2f ? Color.Hex(0x8FA055) : Color.Lerp(Sand, Stone, point.Y / 18f);
    }

    private static Vector3 GroundAt(float x, float z)
    {
        var point = new Vector3(x, 0f, z);
        var hills = MathF.Max(Noise.Fractal(x / 110f + 40f, z / 110f + 40f, 3) - 0.42f, 0f) * 130f;
        // The basin sinks from 0 at 26 from the pond's centre to 2 at 12. The water's surface lies
        // at -0.5, so the shoreline is about 22.5 out.
        var basin = Scalar.InverseLerp(26f, 12f, Vector3.Distance(point, Pond)) * 2f;
        // Hills need distance both from the origin and from the road. Far out at x = 41 the second
        // factor is 29/58, so they reach half their height.
        var wildness = Scalar.InverseLerp(85f, 230f, point.Length()) * Scalar.InverseLerp(Cell, 70f, MathF.Abs(x));
        return point with { Y = hills * wildness - basin };
    }

    private static void Hamlet(MeshBuilder m)
    {
        // The fixed seed repeats the same layout on every run. All the loops draw from this one
        // sequence, so an extra draw shifts whatever comes after it.
        var random = new RandomSource(4);
        foreach (var (x, z, floors) in new[] { (-17, -14, 1), (-19, 3, 2), (18, 12, 2), (20, 30, 1), (-15, 22, 1), (37, 20, 1) })
        {
            using (m.At(new(x, 0f, z), yaw: random.Range(-8f, 8f)))
                House(m, floors);
        }

        for (var i = 0; i < 16; i++)
        {
            var shore = Pond + random.OnUnitCircle().OnGround() * random.Range(24f, 30f);
            using (m.At(shore, yaw: i * 70f, scale: random.Range(0.8f, 1.3f)))
                Palm(m);
        }

        for (var i = 0; i < 420; i++)
        {
            var spot = random.OnUnitCircle() * random.Range(28f, 190f);
            // Every ninth stone may grow to 4, the rest to 1.3.
            var size = random.Range(0.5f, i % 9 == 0 ? 4f : 1.3f);
            // Keeps stones off the road, which reaches 4.5 to either side.
            if (MathF.Abs(spot.X) < 9f)
                continue;

            using (m.At(GroundAt(spot.X, spot.Y), yaw: i * 37f, roll: random.Range(-15f, 15f), scale: size))
                m.Sphere(i % 3 == 1 ? Color.Hex(0x84924E) : Stone, Vector3.Zero, new Vector3(1.2f, 0.8f, 0.9f), 5);
        }
    }

    private static void House(MeshBuilder m, int floors)
    {
        var height = floors * 3.2f + 0.6f;
        m.Box(Plaster, new(0f, height / 2f, 0f), new(10f, height, 10f), 0.15f);
        m.Box(Stone, new(0f, 0.3f, 0f), new(10.3f, 0.7f, 10.3f), 0.1f);
        m.Box(Stone, new(0f, height, 0f), new(9.2f, 0.1f, 9.2f));
        m.Cylinder(Color.Hex(0x4F8A9A), new(2.5f, height, 2f), new(2.5f, height + 1.8f, 2f), 1f);
        m.Wedge(Color.Hex(0xC4503A), new(0f, 2.9f, -6.1f), new(6f, 0.7f, 2.2f));
        m.Around(Vector3.Up, 4, () =>
        {
            // The offset of 0.2 makes each parapet run from -4.6 to 5, so the four meet at the
            // corners without overlapping.
            m.Box(Plaster, new(0.2f, height + 0.25f, 4.8f), new(9.6f, 0.7f, 0.4f), 0.08f);
            for (var i = 0; i < floors * 3; i++)
            {
                // Integer division picks the floor and the remainder the column: i = 5 gives x = 3
                // and y = 5.2, the right-hand window upstairs.
                var window = new Vector3((i % 3 - 1) * 3f, 2f + i / 3 * 3.2f, 5f);
                m.Box(Color.Hex(0x2F4150), window, new(1.1f, 1.3f, 0.1f));
                m.Box(Timber, window + Vector3.Up * 0.8f, new(1.6f, 0.2f, 0.4f));
            }
        });
    }

    private static void Palm(MeshBuilder m)
    {
        var crown = new Vector3(0.9f, 7f, 0f);
        // The trunk starts 1 below its origin because the ground already dips where palms stand
        // nearest the pond.
        m.Cylinder(Timber, Vector3.Down, crown, 0.36f, 0.2f, 5);
        using (m.At(crown))
        {
            m.Around(Vector3.Up, 7, () =>
            {
                using (m.At(Vector3.Zero, pitch: 16f))
                    m.Plate(Color.Hex(0x5C9440), 0f, 0.1f, 0f, (0f, 0f), (-0.7f, 1.8f), (0f, 4f), (0.7f, 1.8f));
            });
        }
    }
}
