/*
 * Builds the short clips that answer taps and events in the menus. Each method returns a new
 * SoundClip with a length in seconds and a recipe that layers knocks and whooshes from Foley with
 * notes from Instruments, then adds reverb over the sum. The at values place a layer in seconds
 * from the start, and the clip has to be long enough for the last layer to ring out.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;
using Veltrane.Scripts.Content.Sounds.Music;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>The menus' soft, short answers. Whatever has a pitch is in the key of the menu music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The knock at 587 hertz is a D5, and the whoosh rises behind it.
    /// </summary>
    public static SoundClip Tab() => new(0.3f, track => track
        .Add(Foley.Knock(587f), 0.8f)
        .Add(Foley.Whoosh(0.14f, 1200f, 2600f, seed: 1), 0.35f)
        .Reverb(0.2f, 0.12f));

    /// <summary>
    /// The whoosh swells for 0.4 of its 0.16 seconds, or 0.064, so the knock at 0.07 lands just
    /// past its peak.
    /// </summary>
    public static SoundClip Popup() => new(0.45f, track => track
        .Add(Foley.Whoosh(0.16f, 450f, 1900f, seed: 2), 0.55f)
        .Add(Foley.Knock(294f), 0.8f, at: 0.07f)
        .Add(Instruments.Bell(Note.Pitch("A5"), 0.06f), 0.3f, at: 0.08f)
        .Reverb(0.35f, 0.18f));

    /// <summary>
    /// The whoosh falls here, where the one in Popup rises, and the knock and bell meet near its
    /// peak at 0.112 seconds.
    /// </summary>
    public static SoundClip Menu() => new(0.6f, track => track
        .Add(Foley.Whoosh(0.28f, 1600f, 420f, seed: 3), 0.55f)
        .Add(Foley.Knock(220f), 0.7f, at: 0.1f)
        .Add(Instruments.Bell(Note.Pitch("D4"), 0.09f), 0.4f, at: 0.1f)
        .Reverb(0.5f, 0.2f));

    /// <summary>
    /// Two bells climb a fourth, from A4 to D5.
    /// </summary>
    public static SoundClip SelectLevel() => new(0.55f, track => track
        .Add(Foley.Knock(440f), 0.7f)
        .Add(Instruments.Bell(Note.Pitch("A4"), 0.05f), 0.5f)
        .Add(Instruments.Bell(Note.Pitch("D5"), 0.09f), 0.6f, at: 0.06f)
        .Reverb(0.45f, 0.2f));

    /// <summary>A card sliding into its slot.</summary>
    public static SoundClip Card() => new(0.3f, track => track
        .Add(Foley.Whoosh(0.09f, 3600f, 1800f, seed: 4), 0.4f)
        .Add(Foley.Tick(2600f, seed: 5), 0.6f, at: 0.065f)
        .Add(Foley.Knock(196f), at: 0.07f)
        .Reverb(0.22f, 0.12f));

    /// <summary>
    /// The second pluck drops a tritone, from A3 to Eb3, and is filtered darker than the first.
    /// </summary>
    public static SoundClip Refusal() => new(0.6f, track => track
        .Add(Instruments.Pluck(Note.Pitch("A3"), 0.1f).LowPass(1100f), 0.8f)
        .Add(Foley.Knock(165f), 0.6f)
        .Add(Instruments.Pluck(Note.Pitch("Eb3"), 0.18f).LowPass(900f), at: 0.12f)
        .Add(Foley.Knock(130f), 0.6f, at: 0.12f)
        .Reverb(0.3f, 0.12f));

    /// <summary>
    /// The pair rises from A5 on the left to D6 on the right, 0.11 seconds apart.
    /// </summary>
    public static SoundClip Notification() => new(0.9f, track => track
        .Add(Instruments.Bell(Note.Pitch("A5"), 0.1f), 0.7f, pan: -0.2f)
        .Add(Instruments.Bell(Note.Pitch("D6"), 0.16f), 0.8f, at: 0.11f, pan: 0.2f)
        .Reverb(0.7f, 0.3f));

    /// <summary>A breech drawn back and slammed home.</summary>
    public static SoundClip PrepareBattle() => new(0.8f, track => track
        .Add(Foley.Metal(940f, 0.02f), 0.45f, pan: -0.2f)
        .Add(Foley.Whoosh(0.13f, 1500f, 3000f, seed: 6).Shape(Wobble(1f, 0.7f, 70f)), 0.3f, at: 0.02f)
        .Add(Foley.Metal(560f, 0.04f), 0.7f, at: 0.17f, pan: 0.2f)
        .Add(Foley.Thump(73f, 0.06f), 0.8f, at: 0.17f)
        .Reverb(0.6f, 0.22f));
}
