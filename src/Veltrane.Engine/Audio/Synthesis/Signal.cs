namespace Veltrane.Engine.Audio.Synthesis;

/// <summary>One mono layer of a sound. Its operations work in place and return it, so a recipe reads as a chain.</summary>
public sealed partial class Signal
{
    private const float SecondsPerSample = 1f / SoundClip.SampleRate;

    // Contours are read this often: far above anything audible as steps, and much cheaper than every sample.
    private const int ControlInterval = 16;

    private Signal(float seconds) => Samples = new float[ToSamples(seconds)];

    internal float[] Samples { get; }

    private float Seconds => Samples.Length * SecondsPerSample;

    public static Signal Silence(float seconds) => new(seconds);

    public static Signal Noise(float seconds, int seed)
    {
        var signal = new Signal(seconds);
        var random = new RandomSource(seed);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Scattered clicks of uneven strength, <paramref name="rate"/> a second: debris, once filtered.</summary>
    public static Signal Crackle(float seconds, Contour rate, int seed)
    {
        var signal = new Signal(seconds);
        var random = new RandomSource(seed);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (random.Chance(rate.At(i * SecondsPerSample) * SecondsPerSample))
                signal.Samples[i] = random.Range(-1f, 1f) * random.Value();
        }

        return signal;
    }

    public static Signal Tone(Waveform waveform, float seconds, Contour hertz, float startPhase = 0f)
    {
        var signal = new Signal(seconds);
        double phase = startPhase, step = 0d;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (i % ControlInterval == 0)
                step = (double)hertz.At(i * SecondsPerSample) / SoundClip.SampleRate;
            signal.Samples[i] = Oscillate(waveform, (float)phase, (float)step);
            phase += step;
            if (phase >= 1d)
                phase -= 1d;
        }

        return signal;
    }

    /// <summary>Mixes another layer in; what reaches past the end is dropped.</summary>
    public Signal Add(Signal other, float gain = 1f, float at = 0f)
    {
        var start = ToSamples(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Shape(Contour level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level.At(i * SecondsPerSample);
        return this;
    }

    /// <summary>A struck envelope: up in <paramref name="attack"/>, down to a third every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.001f) =>
        Shape(Contour.Glide(1f, 0f, seconds)).Fade(attack, MathF.Min(seconds, Seconds * 0.3f));

    /// <summary>A held envelope: eases in at the start and out at the end.</summary>
    public Signal Fade(float attack, float release)
    {
        var (rise, fall) = (ToSamples(attack), ToSamples(release));
        for (var i = 0; i < Math.Min(rise, Samples.Length); i++)
            Samples[i] *= Scalar.SmoothStep(0f, 1f, (float)i / rise);
        for (var i = 0; i < Math.Min(fall, Samples.Length); i++)
            Samples[^(i + 1)] *= Scalar.SmoothStep(0f, 1f, (float)i / fall);
        return this;
    }

    /// <summary>Soft saturation. The overtones it adds let a deep sound carry on small speakers.</summary>
    public Signal Drive(float amount)
    {
        var scale = amount / Peak();
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * scale);
        return this;
    }

    internal static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    internal float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static float Oscillate(Waveform waveform, float phase, float step) => waveform switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        _ => 2f * phase - 1f - RoundedEdge(phase, step),
    };

    // A saw's jump, taken within one sample, folds back as a harsh whistle; this spreads it over two.
    private static float RoundedEdge(float phase, float step)
    {
        var after = 1f - phase / step;
        var before = 1f - (1f - phase) / step;
        return after > 0f ? -after * after : before > 0f ? before * before : 0f;
    }
}
