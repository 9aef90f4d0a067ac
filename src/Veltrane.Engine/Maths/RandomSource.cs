namespace Veltrane.Engine.Maths;

/// <summary>Seeded random numbers: one seed gives one sequence on every machine.</summary>
public class RandomSource(int seed)
{
    private const int Steps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>A float in 0..1, both ends included.</summary>
    public float Value() => (NextBits() >> 8) / (float)Steps;

    /// <summary>A float between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An integer from <paramref name="min"/> up to but not including the limit; the minimum when they are equal.</summary>
    public int Range(int min, int limit) => (int)(min + (((long)limit - min) * NextBits() >> 32));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new(cos, sin);
    }

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        return (OnUnitCircle() * MathF.Sqrt(1f - height * height)).OnGround(height);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    /// <summary>The next 32 uniform bits. A test overrides this to script the rolls.</summary>
    protected virtual uint NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
