/*
 * Adds building blocks for ground vehicles to MeshBuilder, each appending simple solids to the
 * mesh in progress and keeping no state. Heights count from the ground at y = 0, and +z is
 * forward. Paired pieces are described for one side inside Mirror, so their x belongs to that side
 * only. Lorry shows how the blocks combine: it calls Wheels, Lamps and Chevron between solids of
 * its own.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models;

/// <summary>Pieces that many ground vehicles are made of.</summary>
public static class VehicleFittings
{
    extension(MeshBuilder m)
    {
        /// <summary>A pair of wheels standing on the ground at each of the axles.</summary>
        public void Wheels(Livery livery, float x, float radius, float width, params float[] axles) => m.Mirror(() =>
        {
            var half = width / 2;
            foreach (var z in axles)
            {
                // The hub sits at 95% of the radius, so the tyre sinks slightly into the ground: a
                // radius of 0.64 puts it at 0.608.
                var hub = new Vector3(x, radius * 0.95f, z);
                m.Lathe(Rubber, hub, Vector3.Right, 10, (-half, radius), (half * 0.6f, radius), (half, radius * 0.8f));
                m.Lathe(livery.Light, hub, Vector3.Right, 6, (half, radius * 0.52f), (half + 0.06f, radius * 0.3f));
            }
        });

        /// <summary>A pair of tracks with their road wheels.</summary>
        public void Tracks(Livery livery, float x, float length, float height, float width, int wheels) => m.Mirror(() =>
        {
            // The foot is where the track leaves the ground. A length of 6 and a height of 1 give
            // end 3, foot 2.3 and wheel radius 0.36.
            var (end, foot, radius) = (length / 2, length / 2 - height * 0.7f, height * 0.36f);
            m.Profile(Rubber, x, width, 0,
                (-foot, 0), (-end, height * 0.55f), (0.2f - end, height), (end - 0.2f, height), (end, height * 0.55f), (foot, 0));
            for (var i = 0; i < wheels; i++)
            {
                // Spreads the hubs evenly from one foot to the other, which needs at least two
                // wheels, because a single one would divide zero by zero.
                var hub = new Vector3(x + width / 2, radius + 0.08f, float.Lerp(0.1f - foot, foot - 0.1f, i / (wheels - 1f)));
                m.Lathe(livery.Light, hub, Vector3.Right, 8, (0, radius), (0.08f, radius * 0.7f));
            }
        });

        /// <summary>The team's arrowhead, lying flat and pointing forward.</summary>
        public void Chevron(Livery livery, Vector3 center, float size, float pitch = 0f)
        {
            // The scale also multiplies the thickness, so dividing 0.05 by the size keeps the
            // plate equally thick at every size.
            using (m.At(center, pitch, scale: size))
                m.Plate(livery.Mark, 0, 0.05f / size, 0,
                    (0, 0.4f), (0.5f, -0.05f), (0.5f, -0.4f), (0, 0.03f), (-0.5f, -0.4f), (-0.5f, -0.05f));
        }

        public void Hatch(Color color, Vector3 foot, float radius) =>
            m.Lathe(color, foot, Vector3.Up, 8, (0, radius), (radius * 0.3f, radius), (radius * 0.45f, radius * 0.65f));

        public void Antenna(Vector3 foot, float height) =>
            m.Cylinder(Gunmetal, foot, foot + new Vector3(0, height, -height * 0.12f), 0.04f, 0.02f, sides: 4);

        /// <summary>A pair of lamps, one at the given spot and one opposite.</summary>
        public void Lamps(Paint light, Vector3 center) => m.Mirror(() => m.Box(light, center, new(0.3f, 0.18f, 0.1f)));

        /// <summary>Dark slats on a deck.</summary>
        public void Vents(Vector3 center, float width, int slats)
        {
            // Centres the row on the given spot: four slats lie at -0.36, -0.12, 0.12 and 0.36,
            // with gaps of 0.11 between them.
            for (var i = 0; i < slats; i++)
                m.Box(Rubber, center + new Vector3(0, 0, (i - (slats - 1) / 2f) * 0.24f), new(width, 0.06f, 0.13f));
        }

        /// <summary>A gun tube along +z with a sleeve and a muzzle brake.</summary>
        public void Barrel(Color color, Vector3 breech, float length, float radius)
        {
            m.Lathe(color, breech, Vector3.Forward, 6,
                (0, radius * 1.5f), (length * 0.3f, radius * 1.35f), (length * 0.33f, radius), (length, radius));
            // The brake is 3.6 radii long and centred 1.6 short of the tube's end, so it reaches
            // 0.2 radii past it and hides the open end.
            m.Box(Gunmetal, breech + new Vector3(0, 0, length - radius * 1.6f), new Vector3(3, 2.3f, 3.6f) * radius);
        }

        /// <summary>A three-axle lorry 7.4 m long, with a bare bed 1.4 m up behind z = 1.4.</summary>
        public void Lorry(Livery livery)
        {
            m.Wheels(livery, 1.15f, 0.64f, 0.55f, 2.45f, -1.15f, -2.6f);
            m.Box(Gunmetal, new(0, 0.85f, 0), new(1.7f, 0.5f, 7));
            m.Box(livery.Dark, new(0, 1.32f, -1.1f), new(2.75f, 0.2f, 5));
            m.Profile(livery.Main, 0, 2.6f, 0.12f,
                (1.5f, 1), (1.5f, 2.9f), (2.95f, 2.9f), (3.4f, 2.05f), (3.6f, 1.9f), (3.6f, 1));
            // Both ends lie on the sloping front edge of the cab's profile; move them together
            // with it.
            m.Beam(Glass, new(0, 2.76f, 3.02f), new(0, 2.16f, 3.34f), 2.1f, 0.06f);
            // At 2.64 wide against the cab's 2.6, the glass stands 0.02 proud on each side and is
            // not buried in the paint.
            m.Profile(Glass, 0, 2.64f, 0, (2, 2.1f), (2, 2.65f), (2.8f, 2.65f), (3.08f, 2.1f));
            m.Box(Gunmetal, new(0, 0.95f, 3.65f), new(2.75f, 0.32f, 0.3f), 0.06f);
            m.Box(Rubber, new(0, 1.5f, 3.6f), new(1.2f, 0.5f, 0.06f));
            m.Lamps(Headlight, new(0.95f, 1.5f, 3.6f));
            m.Lamps(RedLight, new(1.1f, 1.15f, -3.58f));
            m.Chevron(livery, new(0, 2.92f, 2.22f), 1.4f);
            // Outside the Mirror below, so this pipe stands on one side only, in the narrow space
            // behind the cab.
            m.Cylinder(Steel, new(1.15f, 1.3f, 1.38f), new(1.15f, 3.15f, 1.38f), 0.09f, sides: 5);
            m.Mirror(() =>
            {
                m.Taper(livery.Dark, new(1.25f, 1.3f, 2.45f), new(0.5f, 0.24f, 1.7f), new(0.5f, 1.1f));
                m.Box(Gunmetal, new(1.48f, 2.35f, 3), new(0.22f, 0.36f, 0.08f));
                m.Cylinder(livery.Light, new(1.05f, 0.85f, 0), new(1.05f, 0.85f, 1.2f), 0.3f, sides: 6);
            });
        }
    }
}
