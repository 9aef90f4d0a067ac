/*
 * Checks the sound and haptic settings as a whole, then every event in them. Check first compares
 * the events with their enums, so a new enum value needs an entry here, and then calls the
 * overload for each sound or haptic. The sound overload also looks its clips up in SoundLibrary.
 * AreShares holds the range from 0 to 1 that both kinds use.
 */
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Infrastructure.Database.Checks.Rules;

/// <summary>Every event has a sound or a vibration that can be played. The running game passes over one that has not.</summary>
public sealed class FeelRule : IContentRule
{
    private const int SmallestPool = 4;

    public void Check(GameContent content, ContentReport report)
    {
        var (sounds, haptics) = (content.Sounds, content.Haptics);
        report.Require(
            sounds.PoolSize >= SmallestPool, sounds, $"The pool needs {SmallestPool} sources.", nameof(sounds.PoolSize));
        report.Require(AreShares(sounds.MusicVolume, sounds.SFXVolume), sounds, "A volume lies between 0 and 1.");

        // Except leaves the enum values that no entry uses, so each event without a sound is named
        // separately. The vibrations below work the same way.
        foreach (var missing in Enum.GetValues<SoundEvents>().Except(sounds.Events.Select(sound => sound.EventID)))
            report.Add(sounds, $"{missing} has no sound.");
        foreach (var missing in Enum.GetValues<HapticEvents>().Except(haptics.Events.Select(haptic => haptic.EventID)))
            report.Add(haptics, $"{missing} has no vibration.");

        sounds.Events.ForEach(sound => Check(sound, report));
        haptics.Events.ForEach(haptic => Check(haptic, report));
    }

    private static void Check(SoundEventSettings sound, ContentReport report)
    {
        report.Require(sound.Clips.Length > 0, sound, "A sound needs a clip.");
        report.Require(AreShares(sound.Volume, sound.SpatialBlend), sound, "Volume and spatial blend lie between 0 and 1.");
        report.Require(
            sound is { Pitch: >= 0.1f and <= 3f, PitchVariation: >= 0f and <= 0.5f },
            sound, "Pitch lies between 0.1 and 3, and its variation between 0 and 0.5.");

        // Music repeats even when Loop is false, so its clips must be loops too.
        var loops = sound.Loop || sound.Category == SoundCategory.Music;
        foreach (var name in sound.Clips)
        {
            // An unknown name is reported first, because IsLoop can be read only from a clip that
            // was found. A loop in a sound that plays once is allowed.
            if (SoundLibrary.Find(name) is not { } clip)
                report.Add(sound, $"There is no clip '{name}'.", nameof(sound.Clips));
            else if (loops && !clip.IsLoop)
                report.Add(sound, $"'{name}' is no loop, but would repeat: the category is Music unless another is given.");
        }
    }

    /// <summary>
    /// All is true for an empty list, so a haptic without steps is judged by its own two values.
    /// </summary>
    private static void Check(HapticEventSettings haptic, ContentReport report) => report.Require(
        AreShares(haptic.Intensity, haptic.Sharpness) && haptic.Steps.All(step => AreShares(step.Intensity, step.Sharpness)),
        haptic, "Intensity and sharpness lie between 0 and 1.");

    /// <summary>
    /// Both ends are included, so 0 and 1 pass. NaN fails every comparison and is reported.
    /// </summary>
    private static bool AreShares(float first, float second) => first is >= 0f and <= 1f && second is >= 0f and <= 1f;
}
