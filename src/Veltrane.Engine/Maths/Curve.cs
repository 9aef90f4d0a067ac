namespace Veltrane.Engine.Maths;

/// <summary>A value over time through ascending keys, held level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _smooth = smooth;
    }

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;

            var (from, to) = (_keys[i - 1], _keys[i]);
            var t = Scalar.InverseLerp(from.Time, to.Time, time);
            return _smooth ? Scalar.SmoothStep(from.Value, to.Value, t) : Scalar.Lerp(from.Value, to.Value, t);
        }

        return _keys[^1].Value;
    }
}
