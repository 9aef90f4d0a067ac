namespace Veltrane.Engine.Audio.Synthesis;

/// <summary>A frequency or a level over the seconds of a sound. A plain number converts to a steady one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float value) => new(_ => value);

    /// <summary>Starts at one value and closes on another, about two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    public static Contour Wobble(float centre, float depth, float hertz) =>
        new(time => centre + depth * MathF.Sin(MathF.Tau * hertz * time));

    public float At(float seconds) => valueAt(seconds);
}
