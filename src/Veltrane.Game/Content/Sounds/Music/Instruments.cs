/*
 * Synthesises each instrument as a Signal from tones and noise, shaped by filters and envelopes.
 * Pitched ones take hertz and mostly a length in seconds, which lets a Score call them note by
 * note; the drums take a pitch or a noise seed. Saws is the detuned source behind Pluck and
 * Strings, while Kick and WarDrum borrow their strokes from Foley.
 */
using Veltrane.Engine.Audio.Synthesis;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>The band. A pitched instrument is held for the seconds given and rings on a little after.</summary>
internal static class Instruments
{
    /// <summary>
    /// The upper partials lie slightly off whole multiples and die sooner, so the ring grows purer.
    /// The length follows from decay alone.
    /// </summary>
    public static Signal Bell(float hertz, float decay) =>
        Signal.Tone(Waveform.Sine, decay * 6f, hertz).Decay(decay, 0.002f)
            .Add(Signal.Tone(Waveform.Sine, decay * 6f, hertz * 2.004f).Decay(decay * 0.6f, 0.002f), 0.35f)
            .Add(Signal.Tone(Waveform.Sine, decay * 2f, hertz * 4.07f).Decay(decay * 0.2f), 0.18f);

    /// <summary>
    /// The filter closes from 14 to 2.4 times the pitch in 0.06 seconds: for 220 hertz, from 3080
    /// to 528.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Saws(hertz, seconds + 0.15f, 0.004f)
            .LowPass(Glide(hertz * 14f, hertz * 2.4f, 0.06f), 1.1f)
            .Decay(seconds * 0.7f, attack: 0.004f);

    /// <summary>
    /// The sine at the same pitch keeps the low end full while the filter closes on the saw.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        Signal.Tone(Waveform.Saw, seconds + 0.04f, hertz, startPhase: 0.5f)
            .LowPass(Glide(1100f, 300f, 0.09f), 1.2f)
            .Add(Signal.Tone(Waveform.Sine, seconds + 0.04f, hertz), 0.7f)
            .Shape(Glide(1f, 0.55f, 0.2f))
            .Fade(0.006f, 0.06f);

    /// <summary>Brass: it scoops up to its pitch, brightens as the breath builds, and wavers only once it is held.</summary>
    public static Signal Horn(float hertz, float seconds)
    {
        // Starts 2% flat and recovers within about a tenth of a second. The waver is nil until 0.2
        // seconds and full, 0.5%, at 1.2; sin(33t) is about 5 cycles a second.
        var pitch = new Contour(time =>
            hertz * (1f - 0.02f * MathF.Exp(-time / 0.025f) + 0.005f * Scalar.Clamp01(time - 0.2f) * MathF.Sin(time * 33f)));
        // The cut-off starts at 1.2 times the pitch, climbs to a little over 4 times, then sinks
        // slowly as the note is held.
        var brightness = new Contour(time => hertz * (1.2f + 3.4f * (1f - MathF.Exp(-time / 0.05f)) * MathF.Exp(-time / 2.2f)));
        // The second saw reads the same pitch contour, so both scoop and waver together, 0.4%
        // apart.
        return Signal.Tone(Waveform.Saw, seconds + 0.14f, pitch)
            .Add(Signal.Tone(Waveform.Saw, seconds + 0.14f, new(time => pitch.At(time) * 1.004f), startPhase: 0.1f), 0.45f)
            .LowPass(brightness, 0.9f)
            .LowPass(3800f)
            .Shape(Glide(1f, 0.75f, 0.4f))
            .Fade(0.035f, 0.18f);
    }

    /// <summary>
    /// The seed fixes the small random detuning, so equal arguments give equal sound. Add changes
    /// section in place, and an empty chord stays silent.
    /// </summary>
    public static Signal Strings(float[] chord, float seconds, int seed)
    {
        var random = new RandomSource(seed);
        var section = Signal.Silence(seconds + 0.7f);
        foreach (var hertz in chord)
            section.Add(Saws(hertz * random.Range(0.998f, 1.002f), seconds + 0.7f, random.Range(0.003f, 0.007f)));
        return section.LowPass(Glide(1000f, 2900f, seconds * 0.5f)).HighPass(140f).Fade(0.45f, 0.8f);
    }

    public static Signal Kick() => Foley.Thump(50f, 0.075f).Add(Foley.Tick(2400f, seed: 1), 0.6f);

    /// <summary>
    /// The pitch falls from 1.7 times hertz to hertz in 0.03 seconds; the short blast is the stick
    /// on the skin.
    /// </summary>
    public static Signal WarDrum(float hertz) =>
        Signal.Tone(Waveform.Sine, 0.9f, Glide(hertz * 1.7f, hertz, 0.03f)).Decay(0.16f)
            .Add(Signal.Tone(Waveform.Sine, 0.5f, hertz * 2.3f).Decay(0.06f), 0.35f)
            .Add(Foley.Blast(1500f, 300f, 0.03f, seed: 2), 0.45f);

    /// <summary>
    /// Bright noise for the wires over a short falling tone for the drum itself.
    /// </summary>
    public static Signal Snare(int seed) =>
        Signal.Noise(0.35f, seed).HighPass(1100f).LowPass(7500f).Decay(0.055f)
            .Add(Signal.Tone(Waveform.Triangle, 0.2f, Glide(260f, 185f, 0.015f)).Decay(0.03f), 0.7f);

    public static Signal Hat(int seed) => Signal.Noise(0.12f, seed).HighPass(6500f).LowPass(12_000f).Decay(0.018f);

    public static Signal Cymbal(int seed) =>
        Signal.Noise(2.6f, seed).HighPass(3200f).LowPass(Glide(12_000f, 5000f, 0.8f)).Decay(0.55f, attack: 0.004f);

    /// <summary>
    /// The side voices sit unevenly, at 1.004 and 0.9968 times the pitch for a detune of 0.004, so
    /// they beat at different rates. The length includes any tail, which callers add.
    /// </summary>
    private static Signal Saws(float hertz, float seconds, float detune) =>
        Signal.Tone(Waveform.Saw, seconds, hertz)
            .Add(Signal.Tone(Waveform.Saw, seconds, hertz * (1f + detune), startPhase: 0.13f), 0.6f)
            .Add(Signal.Tone(Waveform.Saw, seconds, hertz * (1f - detune * 0.8f), startPhase: 0.71f), 0.6f);
}
