/*
 * Describes short reward clips as layers of struck, blown and bell-like sounds placed on a track.
 * Each public method returns a new clip with its length in seconds and a callback that adds the
 * layers at their start times and ends with reverb. The private Chime extension supplies the bell
 * notes they share, and returns the track so that the chain can go on.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;
using Veltrane.Scripts.Content.Sounds.Music;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>Money, purchases, upgrades and chests.</summary>
internal static class RewardSounds
{
    public static SoundClip Purchase() => new(1.1f, track => track
        .Add(Foley.Knock(294f), 0.6f)
        .Add(Foley.Metal(2350f, 0.05f), 0.25f, at: 0.03f)
        .Chime("D5 A5 D6", at: 0.03f, gap: 0.07f)
        .Reverb(0.9f, 0.28f));

    /// <summary>Notes riffled through a counter, then the till's bell.</summary>
    public static SoundClip Bucks() => new(1.3f, track =>
    {
        // The eight notes rise in pitch and cross from pan -0.4 to 0.3. The last starts at 7 *
        // 0.036 = 0.252 seconds, just ahead of the knock and bell at 0.3.
        for (var note = 0; note < 8; note++)
            track.Add(Foley.Whoosh(0.045f, 2200f + note * 200f, 3400f, note), 0.5f, at: note * 0.036f, pan: note * 0.1f - 0.4f);
        track.Add(Foley.Knock(220f), 0.5f, at: 0.3f).Chime("A5 D6", at: 0.3f, gap: 0.05f).Reverb(0.6f, 0.2f);
    });

    public static SoundClip Gold() => new(1.1f, track =>
    {
        // The fixed seed makes the scatter the same on each run. Pitch, delay and pan are drawn in
        // turn from one sequence, so adding or moving a draw changes the coins after it.
        var random = new RandomSource(7);
        for (var coin = 0; coin < 9; coin++)
        {
            var clink = Foley.Metal(random.Range(2000f, 3100f), 0.07f).LowPass(9000f);
            // The delay varies by less than the 0.045 second spacing, so coins keep their order.
            // The level falls from 0.7 to 0.3 over the nine.
            track.Add(clink, 0.7f - coin * 0.05f, at: coin * 0.045f + random.Range(0f, 0.025f), pan: random.Range(-0.6f, 0.6f));
        }

        track.Add(Foley.Knock(262f), 0.4f).Chime("D6", at: 0.02f, gap: 0f).Reverb(0.7f, 0.22f);
    });

    /// <summary>A ratchet winding up, a part locking in and a rising chime.</summary>
    public static SoundClip Upgrade() => new(1.3f, track =>
    {
        // The last tooth starts at 0.14 seconds, which leaves a short gap before the part locks in
        // at 0.2.
        for (var tooth = 0; tooth < 5; tooth++)
            track.Add(Foley.Metal(1100f + tooth * 130f, 0.008f), 0.4f, at: tooth * 0.035f);
        track
            .Add(Foley.Thump(73f, 0.06f), 0.7f, at: 0.2f)
            .Add(Foley.Metal(587f, 0.07f), 0.5f, at: 0.2f)
            .Chime("A4 D5 A5 D6", at: 0.22f, gap: 0.055f)
            .Reverb(0.9f, 0.28f);
    });

    /// <summary>Two latches, the lid swinging up and the glitter inside.</summary>
    public static SoundClip Chest() => new(2.2f, track => track
        .Add(Foley.Metal(700f, 0.025f), 0.55f, pan: -0.4f)
        .Add(Foley.Metal(790f, 0.025f), 0.55f, at: 0.08f, pan: 0.4f)
        .Add(Foley.Whoosh(0.4f, 300f, 2600f, seed: 8), 0.45f, at: 0.08f)
        .Add(Foley.Thump(65f, 0.09f), 0.8f, at: 0.3f)
        .Add(Instruments.Strings(Note.Chord("F3 C4 A4"), 0.7f, seed: 1), 0.45f, at: 0.2f)
        .Add(Signal.Crackle(1.4f, Glide(160f, 10f, 0.5f), seed: 9).BandPass(7000f, 30f).Decay(0.6f), 0.14f, at: 0.32f)
        .Chime("F5 A5 C6 F6 A6", at: 0.3f, gap: 0.065f)
        .Reverb(1.5f, 0.35f, 7000f));

    /// <summary>
    /// Note i starts at at + i * gap. Upgrade's four notes therefore start at 0.22, 0.275, 0.33 and
    /// 0.385 seconds, the first on the left and the rest on alternate sides.
    /// </summary>
    private static Track Chime(this Track track, string notes, float at, float gap)
    {
        foreach (var (index, hertz) in Note.Chord(notes).Index())
            track.Add(Instruments.Bell(hertz, 0.17f), 0.55f, at + index * gap, pan: index % 2 == 0 ? -0.25f : 0.25f);
        return track;
    }
}
