using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>Writes on a track in bars of four beats, counted from 0.</summary>
internal sealed class Score(Track track, float beatsPerMinute)
{
    private const int BeatsPerBar = 4;

    private readonly float _beat = 60f / beatsPerMinute;

    /// <summary>Makes a note from its frequency and its seconds.</summary>
    public delegate Signal Instrument(float hertz, float seconds);

    private float Bar => _beat * BeatsPerBar;

    public static float Length(int bars, float beatsPerMinute) => bars * BeatsPerBar * 60f / beatsPerMinute;

    public void Tune(int bar, Instrument instrument, string tune, float level, float pan = 0f)
    {
        foreach (var note in Note.Tune(tune))
            track.Add(instrument(note.Hertz, note.Length * _beat), level, bar * Bar + note.Start * _beat, pan);
    }

    /// <summary>Holds a chord for a bar, one string section on each side.</summary>
    public void Hold(int bar, float[] chord, float level)
    {
        track.Add(Instruments.Strings(chord, Bar, seed: bar), level, bar * Bar, pan: -0.7f);
        track.Add(Instruments.Strings(chord, Bar, seed: bar + 100), level, bar * Bar, pan: 0.7f);
    }

    /// <summary>Fills a bar with even steps: a digit plays that note of the chord, a dash holds it, a dot rests.</summary>
    public void Figure(int bar, Instrument instrument, float[] chord, string steps, float level, float pan = 0f, float wet = 1f)
    {
        var step = Bar / steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            if (!char.IsDigit(steps[i]))
                continue;

            var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == '-').Count();
            var accent = i * BeatsPerBar % steps.Length == 0 ? 1f : 0.75f;
            track.Add(instrument(chord[steps[i] - '0'], length * step * 0.9f), level * accent, bar * Bar + i * step, pan, wet);
        }
    }

    /// <summary>Fills a bar with even steps: "X" is a hard stroke, "x" a light one, a dot rests.</summary>
    public void Drum(int bar, Signal drum, string steps, float level, float pan = 0f, float wet = 0.5f)
    {
        foreach (var (index, stroke) in steps.Index().Where(step => step.Item != '.'))
            track.Add(drum, stroke == 'X' ? level : level * 0.45f, (bar + (float)index / steps.Length) * Bar, pan, wet);
    }
}
