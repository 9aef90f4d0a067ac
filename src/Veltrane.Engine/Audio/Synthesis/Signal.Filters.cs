namespace Veltrane.Engine.Audio.Synthesis;

// One state-variable filter serves all three kinds: unlike a biquad it stays quiet while its cut-off is swept.
public sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const float HighestCutOff = 0.45f * SoundClip.SampleRate;

    private bool _isCyclic;

    /// <summary>Marks the layer as one whole turn of a loop, so that filters carry its end over into its start.</summary>
    public Signal Cyclic()
    {
        _isCyclic = true;
        return this;
    }

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance = 1f) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitZ);

    private Signal Filter(Contour hertz, float resonance, Vector3 lowBandHigh)
    {
        float damping = 1f / resonance, tuning = 0f, scale = 0f, bandState = 0f, lowState = 0f;
        var warmUp = _isCyclic ? Samples.Length : 0;
        for (var step = -warmUp; step < Samples.Length; step++)
        {
            var i = step < 0 ? step + warmUp : step;
            if (i % ControlInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i * SecondsPerSample), HighestCutOff) * SecondsPerSample);
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            var high = (Samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            if (step >= 0)
                Samples[i] = low * lowBandHigh.X + band * lowBandHigh.Y + high * lowBandHigh.Z;
        }

        return this;
    }
}
