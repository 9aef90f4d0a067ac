/*
 * Builds a looping music clip from text: chord names and melodies that Score turns into notes on a
 * track. Clip takes the length from the number of bars and hands Record over as the callback that
 * fills the track. Record lays the accompaniment bar by bar, then the tunes across many bars, then
 * the reverb. The bar constants tie these layers together, so a change to Bars must keep them and
 * the tunes in step.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>A slow march in D minor: a quiet opening, the theme on a horn, and its answer with the full band.</summary>
internal static class MenuMusic
{
    private const float Tempo = 96f;
    private const int ThemeBar = 4;
    private const int AnswerBar = 12;
    private const int CodaBar = 20;

    private const string Theme = """
        D4:1.5 A3:.5 D4 E4 | F4:3 D4 | C4:1.5 F4:.5 A4 G4:.5 F4:.5 | G4:2 E4:1.5 -:.5 |
        D4:1.5 A3:.5 D4 F4 | Bb4:2 A4 F4 | G4:1.5 F4:.5 E4 D4 | E4:3 A4
        """;

    /// <summary>
    /// Score.Tune does not stop at a section's end, so these eight bars have to finish before the
    /// coda enters at bar 20.
    /// </summary>
    private const string Answer = """
        D5:2.5 C5:.5 Bb4 | A4:1.5 F4:.5 C5:2 | Bb4:1.5 A4:.5 G4 Bb4 | A4:3 F4:.5 A4:.5 |
        D5:1.5 E5:.5 F5 D5 | E5:1.5 D5:.5 C5 G4 | Bb4 D5 C#5 A4 | D5:3.5
        """;

    private const string Coda = "F5:1.5 D5:.5 Bb4:2 | A4:1.5 C5:.5 F5:2 | G5:1.5 D5:.5 Bb4:2 | A4 C#5 E5:2";

    // The bass note, then the four voices above it.
    private const string Dm = "D2 D3 A3 D4 F4", Bb = "Bb1 D3 Bb3 D4 F4", F = "F2 F3 A3 C4 F4", C = "C2 E3 G3 C4 E4";
    /// <summary>
    /// Suspended lacks the C# that A has. It falls on bar 18, where the answer itself plays D5 and
    /// then C#5.
    /// </summary>
    private const string Gm = "G1 D3 G3 Bb3 D4", A = "A1 E3 A3 C#4 E4", Suspended = "A1 E3 A3 E4 G4";

    private static readonly string[] Bars =
    [
        Dm, Dm, Bb, C,
        Dm, Bb, F, C, Dm, Bb, Gm, A,
        Bb, F, Gm, Dm, Bb, C, Suspended, Dm,
        Bb, F, Gm, A,
    ];

    /// <summary>
    /// 24 bars of 4 beats at 96 a minute last 24 * 4 * 60 / 96 = 60 seconds, so the loop turns on a
    /// bar line, from A back to Dm.
    /// </summary>
    public static SoundClip Clip() => new(Score.Length(Bars.Length, Tempo), Record, isLoop: true);

    private static void Record(Track track)
    {
        var score = new Score(track, Tempo);
        foreach (var (bar, chord) in Bars.Select(Note.Chord).Index())
        {
            var isFull = bar is >= AnswerBar and < CodaBar;
            // Index 0 is the bass note, which is left to the bass figure.
            score.Hold(bar, chord[1..], isFull ? 0.3f : 0.22f);
            // Sixteen steps share the bar's 2.5 seconds. The full pattern holds its notes for 3,
            // 3, 2, 3, 3 and 2 steps.
            score.Figure(bar, Instruments.Bass, chord, isFull ? "0--0--0-0--0--0-" : "0-----0-0-------", 0.34f, wet: 0.1f);
            score.Figure(bar, Instruments.Pluck, chord, isFull ? "1232423212324232" : "1.23.23.1.23.432", 0.17f, pan: -0.35f);
            PlayDrums(score, bar, isFull);
        }

        score.Tune(ThemeBar, Instruments.Horn, Theme, 0.36f, pan: 0.1f);
        score.Tune(AnswerBar, Instruments.Horn, Answer, 0.34f, pan: 0.15f);
        // Doubles the answer an octave lower, since half the frequency is one octave down.
        score.Tune(AnswerBar, (hertz, seconds) => Instruments.Horn(hertz / 2f, seconds), Answer, 0.22f, pan: -0.15f);
        score.Tune(CodaBar, (hertz, _) => Instruments.Bell(hertz, 0.45f), Coda, 0.2f, pan: 0.3f);
        track.Reverb(2.2f, 0.4f);
    }

    private static void PlayDrums(Score score, int bar, bool isFull)
    {
        var endsPhrase = bar % 4 == 3;
        score.Drum(bar, Instruments.WarDrum(62f), isFull ? "X.....x.X..x...." : "X.......x.....x.", 0.45f);
        score.Drum(bar, Instruments.Hat(bar), "x.X.x.X.x.X.x.Xx", 0.09f, pan: 0.45f);
        if (bar is >= ThemeBar and < CodaBar)
            score.Drum(bar, Instruments.Snare(bar), endsPhrase ? "....X..xx.xxXxXX" : "....X..x.x..X.xx", isFull ? 0.26f : 0.16f);
        if (endsPhrase)
            score.Drum(bar, Instruments.WarDrum(98f), "..........x.X.xx", 0.3f, pan: -0.3f);
        if (bar is ThemeBar or AnswerBar or CodaBar)
            score.Drum(bar, Instruments.Cymbal(bar), "X", 0.12f, pan: 0.3f);
    }
}
