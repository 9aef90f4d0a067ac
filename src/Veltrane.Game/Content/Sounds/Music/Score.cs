using Veltrane.Engine.Audio.Synthesis;

namespace Veltrane.Scripts.Content.Sounds.Music;

/// <summary>Writes on a track in bars of four beats, counted from 0.</summary>
internal sealed class Score(Track track, float beatsPerMinute)
{
    private const int BeatsPerBar = 4;

    private readonly float _beat = 60f / beatsPerMinute;

    // A piece repeats a few notes and chords many times, so each is synthesised once.
    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Signal> _notes = [];
    private readonly Dictionary<(string Chord, int Side), Signal> _chords = [];

    /// <summary>Makes a note from its frequency and its seconds.</summary>
    public delegate Signal Instrument(float hertz, float seconds);

    private float Bar => _beat * BeatsPerBar;

    public static float Length(int bars, float beatsPerMinute) => bars * BeatsPerBar * 60f / beatsPerMinute;

    public void Tune(int bar, Instrument instrument, string tune, float level, float pan = 0f)
    {
        foreach (var note in Note.Tune(tune))
            track.Add(Play(instrument, note.Hertz, note.Length * _beat), level, bar * Bar + note.Start * _beat, pan);
    }

    /// <summary>Holds a chord for a bar, one string section on each side.</summary>
    public void Hold(int bar, float[] chord, float level)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var key = (string.Join(' ', chord), side);
            if (!_chords.TryGetValue(key, out var section))
                _chords[key] = section = Instruments.Strings(chord, Bar, seed: side);
            track.Add(section, level, bar * Bar, pan: side * 0.7f);
        }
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
            var note = Play(instrument, chord[steps[i] - '0'], length * step * 0.9f);
            track.Add(note, level * accent, bar * Bar + i * step, pan, wet);
        }
    }

    /// <summary>Fills a bar with even steps: "X" is a hard stroke, "x" a light one, a dot rests.</summary>
    public void Drum(int bar, Signal drum, string steps, float level, float pan = 0f, float wet = 0.5f)
    {
        foreach (var (index, stroke) in steps.Index().Where(step => step.Item != '.'))
            track.Add(drum, stroke == 'X' ? level : level * 0.45f, (bar + (float)index / steps.Length) * Bar, pan, wet);
    }

    private Signal Play(Instrument instrument, float hertz, float seconds)
    {
        if (!_notes.TryGetValue((instrument, hertz, seconds), out var note))
            _notes[(instrument, hertz, seconds)] = note = instrument(hertz, seconds);
        return note;
    }
}
