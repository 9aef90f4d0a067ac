namespace Veltrane.Engine.Audio;

internal static class Panning
{
    /// <summary>Left and right gains of even loudness for a pan from -1 to 1; both are 1 in the middle.</summary>
    public static Vector2 Gains(float pan) => new(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
}
