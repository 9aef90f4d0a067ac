/*
 * Builds two looping clips by layering filtered noise with steady tones. Air and Propeller supply
 * layers exactly one loop long and already cyclic, and Blades gives the pulse that chops the
 * rotor's noise and hum.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>Engines and rotors. Every frequency here fits a whole number of times into the loop, or it would click.</summary>
internal static class MachineSounds
{
    /// <summary>
    /// A loop of 4 seconds allows only multiples of 0.25 hertz: 68.75 gives 275 whole cycles, and
    /// 68 against 68.75 beats three times a loop.
    /// </summary>
    private const float Seconds = 4f;

    /// <summary>The aircraft from inside: propellers that beat slowly against each other, a turbine and the wind.</summary>
    public static SoundClip Cabin() => new(Seconds, isLoop: true, recipe: track => track
        .Add(Propeller(68f), 0.6f, pan: -0.4f)
        .Add(Propeller(68.75f), 0.45f, pan: 0.4f)
        .Add(Propeller(102.25f), 0.2f)
        .Add(Air(seed: 1).LowPass(170f).HighPass(35f), 0.8f)
        .Add(Air(seed: 2).BandPass(Wobble(620f, 130f, 0.25f)).LowPass(1800f), 0.3f, pan: -0.8f)
        .Add(Air(seed: 3).BandPass(Wobble(760f, -150f, 0.5f)).LowPass(1800f), 0.3f, pan: 0.8f)
        .Add(Air(seed: 4).BandPass(1900f, 40f), 0.04f));

    /// <summary>
    /// Noise and hum share a rate of 12 blade passes a second, 48 in a loop, so they throb
    /// together.
    /// </summary>
    public static SoundClip Rotor() => new(Seconds, isLoop: true, recipe: track => track
        .Add(Air(seed: 5).LowPass(750f).Shape(Blades(12f)).HighPass(60f))
        .Add(Signal.Tone(Waveform.Sine, Seconds, 84f).Shape(Blades(12f)).Drive(1.5f).Cyclic().HighPass(40f), 0.5f)
        .Add(Air(seed: 6).BandPass(1500f).LowPass(3000f).Shape(Wobble(1f, 0.6f, 12f)), 0.16f, pan: 0.3f)
        .Add(Propeller(61f), 0.12f, pan: -0.3f)
        .Add(Air(seed: 7).BandPass(2900f, 50f), 0.04f));

    /// <summary>
    /// Made cyclic before the callers filter it, so that the filters work on a closed loop.
    /// </summary>
    private static Signal Air(int seed) => Signal.Noise(Seconds, seed).Cyclic();

    private static Signal Propeller(float hertz) =>
        Signal.Tone(Waveform.Saw, Seconds, hertz).Cyclic().LowPass(330f, 1.1f).LowPass(900f);

    private static Contour Blades(float perSecond) => new(time =>
    {
        // The fraction of the way from one blade pass to the next, from 0 up to 1.
        var sincePass = time * perSecond % 1f;
        // Rises from 0.08 to about 0.89 in the first twentieth of a pass, then falls back; the
        // 0.08 keeps the sound from dropping out between blades.
        return 0.08f + MathF.Min(sincePass * 20f, 1f) * MathF.Pow(1f - sincePass, 4f);
    });
}
