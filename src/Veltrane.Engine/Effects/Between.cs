namespace Veltrane.Engine.Effects;

/// <summary>A value rolled afresh for each particle. Written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Roll(RandomSource random) => random.Range(Min, Max);
}
