/*
 * Computes repeatable 2D noise without tables or stored state. Perlin blends the slopes of a
 * cell's four corners, each hashed from its whole-number coordinates, and Fractal sums Perlin at
 * doubling frequencies.
 */
namespace Veltrane.Engine.Maths;

/// <summary>Smooth noise that is the same on every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var below = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), Fade(u));
        var above = float.Lerp(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), Fade(u));
        // With unit slopes the blend stays within about ±0.7071, so this factor brings it to ±0.5
        // around the middle. At whole coordinates every slope term vanishes and the result is 0.5.
        return Scalar.Clamp01(0.5f + 0.7071f * float.Lerp(below, above, Fade(v)));
    }

    /// <summary>Layers of ever finer and fainter noise, in 0..1.</summary>
    public static float Fractal(float x, float y, int octaves)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            float frequency = 1 << octave;
            sum += Perlin(x * frequency + octave * 17.3f, y * frequency) / frequency;
            total += 1f / frequency;
        }

        // Dividing by the summed weights keeps the range: three octaves weigh 1 + 0.5 + 0.25 =
        // 1.75.
        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float u, float v)
    {
        var hash = (uint)cellX * 0x85EBCA6Bu + (uint)cellY * 0xC2B2AE35u + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        var (sin, cos) = MathF.SinCos((hash ^ hash >> 13) % 1024 * (MathF.Tau / 1024f));
        return cos * u + sin * v;
    }
}
