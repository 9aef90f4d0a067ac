/*
 * Finds the first key later than the given time and blends from the one before it; Color.Lerp
 * clamps, which holds the first colour for earlier times.
 */
namespace Veltrane.Engine.Maths;

/// <summary>A colour over time through ascending keys.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static implicit operator Gradient(Color color) => new((0f, color));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Color;
    }
}
