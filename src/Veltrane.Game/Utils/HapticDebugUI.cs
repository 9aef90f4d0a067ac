/*
 * Edits the live HapticConfig in place: each control is given the current value and returns the
 * new one, which is written straight back. Update handles the key and the window's scale, while
 * the window calls Describe for its content, which goes down through DescribeEvent to
 * DescribePattern and DescribeStep. Nothing here stores the edits; Copy JSON puts the whole config
 * on the clipboard.
 */
using System.Text.Json;
using Veltrane.Engine.Input;
using Veltrane.Engine.UI.Debugging;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>A developer's window, opened with F9, that edits and tries the vibrations while the game runs.</summary>
public sealed class HapticDebugUI : Component
{
    /// <summary>
    /// Scale grows in proportion to the width: 1500 pixels give 1, and 3000 give 2.
    /// </summary>
    private const float PixelsPerUnitOfScreenWidth = 0.4f / 600f;
    private const float LongestDelay = 2f;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly HapticConfig _config;
    private readonly DebugWindow _window;
    /// <summary>
    /// Holds event names, not entries, so events that share a name, or have none, fold and unfold
    /// together.
    /// </summary>
    private readonly HashSet<string> _unfolded = [];

    public HapticDebugUI(HapticConfig config)
    {
        _config = config;
        AttachTo(_window = new("Haptic Debug Tool", Describe) { Enabled = false });
    }

    /// <summary>Opens the window, or closes it if it is open.</summary>
    public void SetActiveUI() => _window.Enabled = !_window.Enabled;

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.F9))
            SetActiveUI();
        // Set on each frame while open, so the window follows a change of screen size.
        if (_window.Enabled)
            _window.SetScale(World.Graphics.ScreenSize.X * PixelsPerUnitOfScreenWidth);
    }

    private void Describe(DebugGui gui)
    {
        gui.Label("<b>GLOBAL SETTINGS</b>");
        gui.Row(() =>
        {
            _config.MasterEnabled = gui.Toggle(" Master Enabled", _config.MasterEnabled);
            _config.CombatEnabled = gui.Toggle(" Combat Enabled", _config.CombatEnabled);
            _config.UIEnabled = gui.Toggle(" UI Enabled", _config.UIEnabled);
            _config.NotificationEnabled = gui.Toggle(" Notification Enabled", _config.NotificationEnabled);
        });

        gui.Label("<b>EVENTS EDITOR</b>");
        foreach (var settings in _config.Events)
        {
            var name = settings.EventName ?? "";
            gui.Row(() =>
            {
                // Add is reached only on a click and returns false if the name is already in the
                // set, so a second click folds the event again.
                if (gui.Button($" {name}") && !_unfolded.Add(name))
                    _unfolded.Remove(name);
                // Goes through the same checks as a play in the game: with the master, category or
                // event switch off, the test does nothing.
                if (gui.Button("TEST"))
                    HapticManager.Play(settings.EventID);
            });
            if (_unfolded.Contains(name))
                DescribeEvent(gui, settings);
        }

        if (gui.Button("Copy JSON"))
            World.Platform.CopyToClipboard(JsonSerializer.Serialize(_config, Indented));
        if (gui.Button("Close Window"))
            _window.Enabled = false;
    }

    private static void DescribeEvent(DebugGui gui, HapticEventSettings settings)
    {
        settings.Enabled = gui.Toggle(" Is Enabled", settings.Enabled);
        settings.Mode = Cycle(gui, "Mode", settings.Mode);
        settings.Category = Cycle(gui, "Category", settings.Category);
        // Shows just the fields that the chosen mode plays. The others keep their values, so
        // cycling back to a mode finds its settings as they were.
        switch (settings.Mode)
        {
            case HapticMode.Preset:
                settings.PresetType = Cycle(gui, "Preset", settings.PresetType);
                break;
            case HapticMode.Advanced:
                settings.Intensity = gui.Slider("Intensity", settings.Intensity, 0f, 1f);
                settings.Sharpness = gui.Slider("Sharpness", settings.Sharpness, 0f, 1f);
                settings.Duration = gui.Slider("Duration", settings.Duration, 0f, 1f);
                break;
            case HapticMode.Pattern:
                DescribePattern(gui, settings.Steps);
                break;
        }
    }

    private static void DescribePattern(DebugGui gui, List<PatternStep> steps)
    {
        gui.Label("Steps:");
        for (var i = 0; i < steps.Count; i++)
        {
            gui.Label($"Step #{i}");
            DescribeStep(gui, steps[i]);
            if (gui.Button("Remove Step"))
            {
                // Removal moves later steps down: taking out step 1 of three puts the old step 2
                // at index 1, and going on to index 2 would miss it. Leaving the loop avoids that,
                // and the next drawing shows the full list.
                steps.RemoveAt(i);
                break;
            }
        }

        if (gui.Button("+ Add Step"))
            steps.Add(new());
    }

    private static void DescribeStep(DebugGui gui, PatternStep step)
    {
        step.Delay = gui.Slider("Delay", step.Delay, 0f, LongestDelay);
        step.IsPresetType = gui.Toggle(" Use Preset", step.IsPresetType);
        if (step.IsPresetType)
        {
            step.Preset = Cycle(gui, "Type", step.Preset);
            return;
        }

        step.Intensity = gui.Slider("Int", step.Intensity, 0f, 1f);
        step.Sharpness = gui.Slider("Sharp", step.Sharpness, 0f, 1f);
        step.Duration = gui.Slider("Dur", step.Duration, 0f, 1f);
    }

    /// <summary>
    /// Returns the value unchanged unless its button is clicked, then the next one in the enum,
    /// wrapping at the end: with three values, index 2 gives (2 + 1) % 3 = 0. A value the enum
    /// doesn't define has index -1 and so moves to the first.
    /// </summary>
    private static T Cycle<T>(DebugGui gui, string label, T value)
        where T : struct, Enum
    {
        if (!gui.Button($"{label}: {value}"))
            return value;

        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}
