using Veltrane.Engine.Audio.Synthesis;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>The knocks, rings and rushes of air that the effects are layered from.</summary>
internal static class Foley
{
    // The overtones of a struck bar lie at no whole multiples, which is what makes it sound like metal.
    private static readonly float[] BarOvertones = [1f, 1.47f, 2.09f, 2.76f, 3.93f];

    /// <summary>A low punch whose pitch drops as it dies.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Signal.Tone(Waveform.Sine, decay * 6f, Glide(hertz * 3f, hertz, decay * 0.25f)).Decay(decay).Drive(2f);

    /// <summary>The first bright instant of a shot or a blast.</summary>
    public static Signal Crack(float decay, int seed) =>
        Signal.Noise(decay * 7f, seed).HighPass(700f).LowPass(Glide(11_000f, 2500f, decay * 2f)).Decay(decay, 0.0003f).Drive(2f);

    /// <summary>A burst of noise that darkens from one cut-off to another.</summary>
    public static Signal Blast(float from, float to, float decay, int seed) =>
        Signal.Noise(decay * 6f, seed).LowPass(Glide(from, to, decay * 0.6f)).HighPass(45f).Decay(decay, 0.002f).Drive(2.5f);

    public static Signal Tick(float hertz, int seed) =>
        Signal.Noise(0.05f, seed).BandPass(hertz, 3f).Decay(0.007f, 0.0005f);

    /// <summary>A soft, wooden tap.</summary>
    public static Signal Knock(float hertz) =>
        Signal.Tone(Waveform.Triangle, 0.16f, Glide(hertz * 1.6f, hertz, 0.008f)).Decay(0.025f)
            .Add(Tick(hertz * 5f, seed: 3), 1.5f)
            .LowPass(4500f);

    public static Signal Metal(float hertz, float decay)
    {
        var ring = Signal.Silence(decay * 6f).Add(Tick(hertz * 2f, seed: 4));
        foreach (var overtone in BarOvertones)
            ring.Add(Signal.Tone(Waveform.Sine, decay * 6f, hertz * overtone).Decay(decay / overtone), 1f / overtone);
        return ring;
    }

    /// <summary>Air passing, its colour moving from one pitch to another.</summary>
    public static Signal Whoosh(float seconds, float from, float to, int seed) =>
        Signal.Noise(seconds, seed)
            .BandPass(Glide(from, to, seconds * 0.5f), 1.6f)
            .LowPass(MathF.Max(from, to) * 2f)
            .Fade(seconds * 0.4f, seconds * 0.6f);
}
