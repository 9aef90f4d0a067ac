/*
 * Writes the looping battle track from a chord list, step patterns and a written melody. Clip sets
 * the length from the number of bars, and Record then lays the backing bar by bar, adds the theme
 * over it and puts reverb on the whole. Theme and Bars have to stay in step, since the melody
 * fills the bars from ThemeBar to the end.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>A driving piece in E minor over a running bass.</summary>
internal static class BattleMusic
{
    private const float Tempo = 126f;
    private const int ThemeBar = 4;
    private const int ClimaxBar = 12;

    /// <summary>
    /// Sixteen bars of four beats, a note without a length lasting one. Begun at bar 4 they end
    /// with bar 20, the length of Bars, and the third line opens at ClimaxBar.
    /// </summary>
    private const string Theme = """
        E4:.75 E4:.75 B4:2 A4:.5 | G4:.75 F#4:.75 E4:2.5 | E4:.75 G4:.75 C5:2 B4:.5 | A4:1.5 F#4:2.5 |
        E4:.75 E4:.75 B4:2 D5:.5 | B4:.75 A4:.75 G4:2.5 | A4:1.5 C5:1.5 E5 | D#5:2 B4:2 |
        E5:3 G5 | F#5:1.5 D5:1.5 A4 | B4:1.5 E5:1.5 F#5 | G5:3 E5 |
        E5:1.5 C5:1.5 A4 | G4:1.5 C5:1.5 E5 | F#5:2 D#5:2 | B4:3.5
        """;

    // The bass note, then the four voices above it.
    private const string Em = "E2 E3 B3 E4 G4", C = "C2 E3 G3 C4 E4", D = "D2 F#3 A3 D4 F#4";
    private const string Am = "A1 E3 A3 C4 E4", B = "B1 F#3 B3 D#4 F#4";

    /// <summary>
    /// Twenty bars, about 38 seconds at this tempo. The closing B chords lead back to the opening E
    /// minor when the track loops.
    /// </summary>
    private static readonly string[] Bars = [Em, Em, C, D, Em, Em, C, D, Em, Em, Am, B, C, D, Em, Em, Am, C, B, B];

    public static SoundClip Clip() => new(Score.Length(Bars.Length, Tempo), Record, isLoop: true);

    private static void Record(Track track)
    {
        var score = new Score(track, Tempo);
        foreach (var (bar, chord) in Bars.Select(Note.Chord).Index())
        {
            // The bass note is left out, as the bass figure plays it.
            score.Hold(bar, chord[1..], bar >= ClimaxBar ? 0.28f : 0.17f);
            score.Figure(bar, Instruments.Bass, chord, "0-00-00-0-00-010", 0.36f, wet: 0.05f);
            // The digits pick notes from the chord by index, up to 4, so a chord needs five notes.
            score.Figure(bar, Instruments.Pluck, chord, "3113113141131321", 0.18f, pan: bar % 2 == 0 ? -0.4f : 0.4f);
            score.Drum(bar, Instruments.Kick(), "X.....X.X.....x.", 0.45f, wet: 0.1f);
            score.Drum(bar, Instruments.Hat(bar), "xxXxxxXxxxXxxxXx", 0.08f, pan: 0.4f);
            if (bar >= ThemeBar)
                score.Drum(bar, Instruments.Snare(bar), "....X.......X..x", 0.34f);
            // A drum fill closes each group of four bars, and the cymbal below opens the next.
            if (bar % 4 == 3)
                score.Drum(bar, Instruments.WarDrum(92f), "........X.xxX.XX", 0.36f, pan: -0.25f);
            if (bar % 4 == 0)
                score.Drum(bar, Instruments.Cymbal(bar), "X", 0.13f, pan: 0.3f);
        }

        score.Tune(ThemeBar, Instruments.Horn, Theme, 0.32f, pan: 0.15f);
        // The same theme an octave lower, on the other side.
        score.Tune(ThemeBar, (hertz, seconds) => Instruments.Horn(hertz / 2f, seconds), Theme, 0.22f, pan: -0.15f);
        track.Reverb(1.6f, 0.3f);
    }
}
