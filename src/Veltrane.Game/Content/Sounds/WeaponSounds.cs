/*
 * Builds weapon and impact clips by layering a sharp crack, a low thump, filtered noise and reverb
 * on a track. The private helpers make the longer noise tails from a length and a seed, and scale
 * their fades to that length. Within a clip the seed is shifted by a different constant for
 * separate noise layers, so that they do not repeat one another. Where a size is given, it
 * stretches times and lowers pitches together.
 */
using Veltrane.Engine.Audio;
using Veltrane.Engine.Audio.Synthesis;
using static Veltrane.Engine.Audio.Synthesis.Contour;

namespace Veltrane.Scripts.Content.Sounds;

/// <summary>The player's weapons leaving and landing. Each seed gives another take of the same sound.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// The seed also moves the pitch: seeds 1, 2 and 3 give thumps at 60, 62 and 64 and metal at
    /// 855, 890 and 925.
    /// </summary>
    public static SoundClip Gun(int seed) => new(0.5f, track => track
        .Add(Foley.Crack(0.012f, seed), 0.5f)
        .Add(Foley.Blast(2800f, 260f, 0.045f, seed + 10), 0.9f)
        .Add(Foley.Thump(58f + seed * 2f, 0.055f), wet: 0.3f)
        .Add(Foley.Metal(820f + seed * 35f, 0.02f), 0.16f, at: 0.055f, pan: 0.3f)
        .Reverb(0.5f, 0.22f, 2500f));

    /// <summary>
    /// Only the noise changes with the seed here; the thump stays at 74.
    /// </summary>
    public static SoundClip ShellImpact(int seed) => new(0.7f, track => track
        .Add(Foley.Crack(0.008f, seed + 20), 0.45f)
        .Add(Foley.Blast(1700f, 200f, 0.07f, seed + 30))
        .Add(Foley.Thump(74f, 0.04f), 0.5f)
        .Add(Debris(0.55f, seed), 0.22f, at: 0.04f)
        .Reverb(0.7f, 0.3f, 2000f));

    /// <summary>
    /// One clip uses four seeds in a row, seed + 40 to seed + 43. The library's takes 1 and 5 use
    /// 41 to 44 and 45 to 48, so they share no noise, whereas 1 and 2 would overlap.
    /// </summary>
    public static SoundClip Rocket(int seed) => new(1.4f, track => track
        .Add(Foley.Crack(0.015f, seed + 40), 0.5f)
        .Add(Foley.Thump(80f, 0.05f), 0.7f)
        .Add(Hiss(1.3f, 4200f, 900f, seed + 41), 0.75f, pan: -0.25f)
        .Add(Hiss(1.3f, 3300f, 700f, seed + 42), 0.75f, pan: 0.25f)
        .Add(Foley.Blast(1200f, 220f, 0.2f, seed + 43), 0.5f)
        .Reverb(0.9f, 0.25f));

    /// <summary>
    /// Takes no seed, so there is a single take. The launch layers wait 0.05 seconds for the metal
    /// to sound first, and the longest hiss ends at 0.07 + 2.2 = 2.27 seconds, inside the clip's
    /// 2.4.
    /// </summary>
    public static SoundClip HeavyRocket() => new(2.4f, track => track
        .Add(Foley.Metal(310f, 0.05f), 0.45f)
        .Add(Foley.Crack(0.02f, seed: 50), 0.5f, at: 0.05f)
        .Add(Foley.Thump(48f, 0.13f), at: 0.05f)
        .Add(Foley.Blast(1500f, 170f, 0.38f, seed: 51), 0.85f, at: 0.05f)
        .Add(Hiss(2.2f, 2900f, 480f, seed: 52), 0.7f, at: 0.07f, pan: -0.3f)
        .Add(Hiss(2.2f, 2200f, 400f, seed: 53), 0.7f, at: 0.07f, pan: 0.3f)
        .Add(Debris(1.5f, seed: 54), 0.25f, at: 0.1f)
        .Reverb(1.4f, 0.3f, 3000f));

    /// <summary>A crack, a body and a rolling tail. At size 2 it is twice as long and far deeper.</summary>
    public static SoundClip Explosion(float size, int seed) => new(2f * size, track => track
        .Add(Foley.Crack(0.022f * size, seed + 60), 0.75f)
        .Add(Foley.Thump(30f + 22f / size, 0.14f * size), 0.9f, wet: 0.3f)
        .Add(Foley.Blast(3200f, 240f / size, 0.2f * size, seed + 70), at: 0.008f)
        .Add(Rumble(1.9f * size, seed + 80), 0.5f, at: 0.05f, pan: -0.5f)
        .Add(Rumble(1.9f * size, seed + 90), 0.5f, at: 0.05f, pan: 0.5f)
        .Add(Foley.Blast(700f, 160f, 0.16f * size, seed + 100), 0.22f, at: 0.3f * size, pan: 0.4f)
        .Add(Debris(1.3f * size, seed + 110), 0.2f, at: 0.15f, pan: -0.2f)
        .Reverb(1.5f * size, 0.35f, 2200f));

    /// <summary>A round striking the armour of the unit that the player defends.</summary>
    public static SoundClip ArmourHit(int seed) => new(0.5f, track => track
        .Add(Foley.Crack(0.006f, seed + 120), 0.4f)
        .Add(Foley.Thump(95f, 0.04f), 0.7f)
        .Add(Foley.Metal(360f + seed * 47f, 0.07f).Drive(1.8f))
        .Reverb(0.4f, 0.2f));

    /// <summary>
    /// The low-pass starts at three times the band's first frequency and ends at twice its last, so
    /// it stays above the band at both ends: 4200 to 900 gives 12600 to 1800. Callers pass
    /// neighbouring seeds for left and right, whose remainders by 7 differ, so the two sides also
    /// wobble differently.
    /// </summary>
    private static Signal Hiss(float seconds, float from, float to, int seed) =>
        Signal.Noise(seconds, seed)
            .BandPass(Glide(from, to, seconds * 0.3f), 1.4f)
            .LowPass(Glide(from * 3f, to * 2f, seconds * 0.3f))
            .Shape(Wobble(1f, 0.18f, 29f + seed % 7))
            .Decay(seconds * 0.3f, attack: 0.03f);

    /// <summary>
    /// An explosion plays two of these, with seeds 10 apart. Their remainders by 3 differ, so the
    /// sides do not pulse together. At size 1 they end at 0.05 + 1.9 = 1.95 seconds, within the
    /// clip's 2.
    /// </summary>
    private static Signal Rumble(float seconds, int seed) =>
        Signal.Noise(seconds, seed)
            .LowPass(Glide(420f, 110f, seconds * 0.3f))
            .HighPass(35f)
            .Shape(Wobble(1f, 0.3f, 4f + seed % 3))
            .Decay(seconds * 0.28f, attack: 0.08f);

    /// <summary>
    /// The crackle thins from 600 to 15 while its level decays. Both times follow the length: 0.55
    /// seconds gives about 0.14 for the glide and 0.22 for the decay.
    /// </summary>
    private static Signal Debris(float seconds, int seed) =>
        Signal.Crackle(seconds, Glide(600f, 15f, seconds * 0.25f), seed)
            .BandPass(2100f, 1.5f)
            .Decay(seconds * 0.4f, attack: 0.03f);
}
