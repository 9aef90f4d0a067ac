using Veltrane.Engine.Meshes;
using Veltrane.Scripts.Content.Models;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The shapes that props are put together from.</summary>
internal static class Masonry
{
    private const float Proud = 0.05f;

    extension(MeshBuilder m)
    {
        /// <summary>A box given by the middle of its underside.</summary>
        public void Block(Paint paint, float x, float y, float z, float width, float height, float length, float bevel = 0f) =>
            m.Box(paint, new(x, y + height / 2f, z), new(width, height, length), bevel);

        /// <summary>An upright cylinder or cone.</summary>
        public void Column(
            Paint paint, float x, float y, float z, float radius, float height, float? top = null, int sides = 8) =>
            m.Cylinder(paint, new(x, y, z), new(x, y + height, z), radius, top, sides);

        /// <summary>A flat rectangle on a wall that faces +z.</summary>
        public void Panel(Paint paint, float x, float y, float z, float width, float height)
        {
            var (left, right, front) = (x - width / 2f, x + width / 2f, z + Proud);
            m.Quad(paint, new(left, y, front), new(right, y, front), new(right, y + height, front), new(left, y + height, front));
        }

        /// <summary>A flat rectangle on a floor.</summary>
        public void Mat(Paint paint, float x, float y, float z, float width, float length)
        {
            using (m.At(new(x, y, z), pitch: -90f))
                m.Panel(paint, 0f, -length / 2f, 0f, width, length);
        }

        /// <summary>Adds something to each of four walls, given the wall's width and its distance from the middle.</summary>
        public void EachWall(float width, float length, Action<float, float> dress)
        {
            for (var side = 0; side < 4; side++)
            {
                using (m.At(Vector3.Zero, yaw: side * 90f))
                    dress(side % 2 == 0 ? width : length, (side % 2 == 0 ? length : width) / 2f);
            }
        }

        /// <summary>A storey's framed windows, all round.</summary>
        public void Windows(Paint glass, Color frame, float y, float width, float length, float spacing = 3f) =>
            m.EachWall(width, length, (span, depth) =>
            {
                var count = Math.Max(1, (int)(span / spacing));
                for (var i = 0; i < count; i++)
                {
                    var x = (i + 0.5f - count / 2f) * span / count;
                    var isUnlit = glass.Emission > 0f && (i * 3 + (int)(y + span)) % 4 == 0;
                    m.Panel(frame, x, y - 0.15f, depth, 1.6f, 1.6f);
                    m.Panel(isUnlit ? Finishes.Slate.Shade(0.6f) : glass, x, y, depth + Proud, 1f, 1.3f);
                }
            });

        /// <summary>Gables and a roof of overlapping courses whose ridge runs along x.</summary>
        public void Roof(Color wall, Color roof, float y, float width, float length, float rise)
        {
            m.Taper(wall, new(0, y + rise / 2f, 0), new(width, rise, length), new(width, 0f));
            var (ridge, eave) = (new Vector3(0, y + rise + 0.15f, 0), new Vector3(0, y - rise * 0.12f + 0.15f, length * 0.56f));
            m.Around(Vector3.Up, 2, () =>
            {
                for (var course = 0; course < 3; course++)
                {
                    var (from, to) = (Vector3.Lerp(ridge, eave, course / 3f), Vector3.Lerp(ridge, eave, (course + 1.08f) / 3f));
                    m.Beam(roof.Shade(1.04f - 0.05f * course), from, to + Vector3.Up * 0.14f, width + 1f, 0.2f);
                }
            });
            m.Block(roof.Shade(0.8f), 0, y + rise + 0.1f, 0, width + 1.1f, 0.3f, 0.5f);
        }

        /// <summary>A rough lump that rests on its foot: a rock, a bush, the crown of a tree.</summary>
        public void Lump(Paint paint, Vector3 foot, Vector3 size, int seed, int sides = 6)
        {
            var random = new RandomSource(seed);
            m.Loft(paint, Ring(0f, 0.72f, 0f), Ring(0.45f, 1f, 0.12f), Ring(0.94f, 0.52f, 0.06f));

            Vector3[] Ring(float rise, float girth, float unevenness) => [.. Enumerable.Range(0, sides).Select(i =>
            {
                var way = Quaternion.Euler(0f, (i + rise * 0.6f) * 360f / sides, 0f) * Vector3.Forward;
                var lift = rise + random.Range(-unevenness, unevenness);
                return foot + size * (way * girth * random.Range(0.42f, 0.56f) + Vector3.Up * lift);
            })];
        }

        /// <summary>Four legs that lean together, braced at every stage.</summary>
        public void Lattice(Color color, float foot, float top, float height, int stages) => m.Around(Vector3.Up, 4, () =>
        {
            m.Strut(color, Corner(0, 1f), Corner(stages, 1f), 0.22f);
            for (var stage = 0; stage < stages; stage++)
            {
                m.Strut(color, Corner(stage, -1f), Corner(stage + 1, 1f), 0.11f);
                m.Strut(color, Corner(stage + 1, -1f), Corner(stage + 1, 1f), 0.11f);
            }

            Vector3 Corner(int stage, float side)
            {
                var half = float.Lerp(foot, top, stage / (float)stages) / 2f;
                return new(side * half, height * stage / stages, half);
            }
        });

        public void Strut(Paint paint, Vector3 from, Vector3 to, float radius) => m.Cylinder(paint, from, to, radius, sides: 3);

        /// <summary>A unit's model as it stands.</summary>
        public void Copy(Model model)
        {
            foreach (var part in model.Parts)
            {
                using (m.At(part.Position, part.Rotation, part.Scale))
                    m.Add(part.Renderer.Mesh);
            }
        }
    }
}
