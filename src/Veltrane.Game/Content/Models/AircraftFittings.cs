/*
 * Adds shared shapes to the mesh builder, so models can draw rotors, missiles and rocket pods with
 * a single call. Sizes inside a shape are fractions of the length, radius or chord passed in, so
 * it keeps its proportions at any scale. The shapes draw in the builder's current frame, and
 * callers tilt or move that frame first.
 */
using Veltrane.Engine.Meshes;
using static Veltrane.Scripts.Content.Models.Paints;

namespace Veltrane.Scripts.Content.Models;

/// <summary>Pieces that aircraft and their weapons are made of.</summary>
public static class AircraftFittings
{
    extension(MeshBuilder m)
    {
        /// <summary>A hub and blades that turn about +y.</summary>
        public void Rotor(Paint tips, int blades, float radius, float chord)
        {
            m.Lathe(Steel, Vector3.Zero, Vector3.Up, 6,
                (-chord * 0.4f, chord * 0.7f), (chord * 0.2f, chord * 0.7f), (chord * 0.6f, chord * 0.2f));
            m.Around(Vector3.Up, blades, () =>
            {
                // The coloured tip starts at 86 percent of the radius: for a radius of 4.9, at
                // about 4.21. Both plates use this edge, so they meet exactly.
                var (half, band) = (chord / 2, radius * 0.86f);
                m.Plate(Gunmetal, 0, 0.05f, 0,
                    (-half * 0.4f, 0), (-half, radius * 0.2f), (-half, band), (half, band), (half * 0.4f, 0));
                m.Plate(tips, 0, 0.05f, 0, (-half, band), (-half, radius), (half * 0.4f, radius), (half, band));
            });
        }

        /// <summary>A finned rocket along +z, centred on the given spot.</summary>
        public void Missile(Paint body, Paint nose, Vector3 center, float length, float radius)
        {
            // The tail is negative. A length of 3.2 gives a tail at -1.6, a neck at 0.768 and, by
            // negating the tail, a nose tip at 1.6.
            var (tail, neck) = (-length / 2, length * 0.24f);
            using (m.At(center, roll: 45))
            {
                m.Lathe(body, Vector3.Zero, Vector3.Forward, 8, (tail, radius * 0.75f), (tail * 0.8f, radius), (neck, radius));
                m.Lathe(nose, Vector3.Zero, Vector3.Forward, 8,
                    (neck, radius), (length * 0.4f, radius * 0.7f), (-tail, radius * 0.1f));
                // Fins draws one upright and one flat fin. Repeating them after a half turn makes
                // four, and the roll above sets them diagonally.
                m.Around(Vector3.Forward, 2, () => Fins(m, tail, radius));
            }
        }

        /// <summary>A drum of rocket tubes along +z.</summary>
        public void RocketPod(Color color, Vector3 center, float length, float radius)
        {
            var half = length / 2;
            m.Lathe(color, center, Vector3.Forward, 8, (-half, radius * 0.7f), (-half * 0.7f, radius), (half, radius));
            // Stands 0.04 out from the drum's mouth at a smaller radius, which leaves a rim of the
            // drum's colour around it.
            m.Lathe(Rubber, center, Vector3.Forward, 8, (half, radius * 0.8f), (half + 0.04f, radius * 0.8f));
        }
    }

    private static void Fins(MeshBuilder m, float tail, float radius)
    {
        // The root is a position, not a length. With the tail at -1.2 the fin meets the body from
        // there to -0.54.
        var (span, root) = (radius * 2.4f, tail * 0.45f);
        m.Profile(Gunmetal, 0, radius * 0.18f, 0, (tail, 0), (tail, span), (tail * 0.8f, span), (root, 0));
        m.Plate(Gunmetal, 0, radius * 0.18f, 0, (0, tail), (span, tail), (span, tail * 0.8f), (0, root));
    }
}
