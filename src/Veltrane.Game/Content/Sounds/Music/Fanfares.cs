/*
 * Writes three one-shot pieces, each with its own tempo, horn lines, bass and drums, and finishes
 * each with reverb over everything played. Notes last one beat unless a length follows the colon,
 * and a dash is a rest. Each clip is longer than its written notes, which leaves room for the
 * tail.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>The few bars that open and close a battle. They sound over the menu music, so they keep to its key.</summary>
internal static class Fanfares
{
    /// <summary>
    /// The notes take 2.8 beats, 1.2 seconds at this tempo, so a second is left for the echo.
    /// </summary>
    public static SoundClip Start() => new(2.2f, track =>
    {
        var score = new Score(track, 140f);
        score.Drum(0, Instruments.WarDrum(62f), "X.X.....", 0.9f);
        score.Drum(0, Instruments.Snare(seed: 1), "xxxxX...........", 0.4f);
        score.Drum(0, Instruments.Cymbal(seed: 2), ".X..", 0.18f);
        score.Tune(0, Instruments.Horn, "A3:.5 A3:.5 D4:1.8", 0.5f, pan: 0.25f);
        score.Tune(0, Instruments.Horn, "A2:.5 A2:.5 A3:1.8", 0.4f, pan: -0.25f);
        // The one-beat rest brings the bass in with the long horn note, where the cymbal and the
        // snare's accent fall too.
        score.Tune(0, Instruments.Bass, "- D2:1.8", 0.45f);
        track.Reverb(1.3f, 0.35f);
    });

    /// <summary>
    /// The first bar is four beats in every line, so that all voices reach the last chord together.
    /// </summary>
    public static SoundClip Victory() => new(4.2f, track =>
    {
        var score = new Score(track, 132f);
        score.Tune(0, Instruments.Horn, "A4:.33 A4:.33 A4:.34 D5 C5:.5 D5:.5 E5 | A5:2.5", 0.5f);
        score.Tune(0, Instruments.Horn, "F4:.33 F4:.33 F4:.34 F4 F4 G4 | D5:2.5", 0.35f, pan: -0.4f);
        score.Tune(0, Instruments.Horn, "D4:.33 D4:.33 D4:.34 Bb3 Bb3 C4 | A4:2.5", 0.35f, pan: 0.4f);
        score.Tune(0, Instruments.Bass, "D2 Bb1:2 C2 | D2:2.5", 0.45f);
        // Bell takes a decay and not a length, so the length from the score is dropped.
        score.Tune(1, (hertz, _) => Instruments.Bell(hertz, 0.3f), "D6:.25 A5:.25 D6:.25 A6", 0.2f, pan: 0.3f);
        // Twelve steps make three to a beat, matching the horns' opening thirds of a beat.
        score.Drum(0, Instruments.Snare(seed: 3), "XxxX..X.xxxX", 0.3f);
        score.Drum(0, Instruments.WarDrum(73f), "xX.x", 0.6f);
        score.Drum(1, Instruments.WarDrum(73f), "X", 0.8f);
        score.Drum(1, Instruments.Cymbal(seed: 4), "X", 0.22f);
        track.Reverb(1.6f, 0.35f);
    });

    /// <summary>
    /// The three lines each take three beats before their last note, so they settle together on the
    /// fourth, where the second drum stroke falls.
    /// </summary>
    public static SoundClip Defeat() => new(5.2f, track =>
    {
        var score = new Score(track, 92f);
        score.Tune(0, Instruments.Horn, "A3 G3:.5 F3:.5 E3 D3:2.2", 0.5f, pan: 0.2f);
        score.Tune(0, Instruments.Horn, "F3 D3 C#3 A2:2.2", 0.35f, pan: -0.3f);
        score.Tune(0, Instruments.Bass, "D2 Bb1 A1 D2:2.2", 0.4f);
        score.Drum(0, Instruments.WarDrum(52f), "X..X", 0.8f);
        track.Reverb(2f, 0.45f, 2500f);
    });
}
