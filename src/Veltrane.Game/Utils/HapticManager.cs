using Veltrane.Engine.Platform;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>Plays vibrations by event. Whatever is missing or switched off does nothing.</summary>
public static class HapticManager
{
    private static HapticConfig? _config;

    public static void Initialize(HapticConfig config) => _config = config;

    /// <summary>Returns at once; a pattern runs on by itself.</summary>
    public static void Play(HapticEvents hapticEvent)
    {
        if (_config is not { MasterEnabled: true } || Find(_config, hapticEvent) is not { Enabled: true } settings)
            return;
        if (!_config.IsCategoryEnabled(settings.Category))
            return;

        switch (settings.Mode)
        {
            case HapticMode.Preset: Vibrate(Vibration.Of(settings.PresetType)); break;
            case HapticMode.Advanced: Vibrate(new(settings.Intensity, settings.Sharpness, settings.Duration)); break;
            case HapticMode.Pattern: PlayPattern(settings.Steps).Forget(); break;
        }
    }

    /// <summary>Plays the steps in order. Neither a pause, a scene load nor a switch stops it.</summary>
    public static async Task PlayPattern(IReadOnlyList<PatternStep> steps)
    {
        // By index, since the debug window may edit the list meanwhile.
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.Delay > 0f)
                await Wait.RealSeconds((int)(step.Delay * 1000f) / 1000f).AcrossScenes();
            Vibrate(step.IsPresetType ? Vibration.Of(step.Preset) : new(step.Intensity, step.Sharpness, step.Duration));
        }
    }

    private static HapticEventSettings? Find(HapticConfig config, HapticEvents hapticEvent)
    {
        foreach (var settings in config.Events)
        {
            if (settings.EventID == hapticEvent)
                return settings;
        }

        return null;
    }

    private static void Vibrate(Vibration? vibration)
    {
        if (vibration is { } wanted)
            World.Current.Platform.Vibrate(wanted);
    }
}
