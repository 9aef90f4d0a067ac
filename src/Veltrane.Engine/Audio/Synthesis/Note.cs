using System.Globalization;

namespace Veltrane.Engine.Audio.Synthesis;

/// <summary>A pitch at its place in a tune, timed in beats.</summary>
public readonly record struct Note(float Hertz, float Start, float Length)
{
    private const string Octave = "C.D.EF.G.A.B";
    private const int SemitonesUpToConcertA = 57;

    /// <summary>The frequency of a name such as "A4", "F#3" or "Bb2".</summary>
    public static float Pitch(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = (name[^1] - '0') * 12 + Octave.IndexOf(name[0]) + accidental;
        return 440f * MathF.Pow(2f, (semitones - SemitonesUpToConcertA) / 12f);
    }

    public static float[] Chord(string names) => [.. names.Split(' ').Select(Pitch)];

    /// <summary>Reads a tune such as "D4:1.5 E4:.5 -:1 F4 |": notes and rests with their beats, 1 if left out.</summary>
    public static IEnumerable<Note> Tune(string text)
    {
        var start = 0f;
        foreach (var word in text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields.Length > 1 ? float.Parse(fields[1], CultureInfo.InvariantCulture) : 1f;
            if (fields[0] != "-")
                yield return new(Pitch(fields[0]), start, length);
            start += length;
        }
    }
}
