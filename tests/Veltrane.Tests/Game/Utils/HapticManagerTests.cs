/*
 * Checks how haptic events become vibrations, through the static HapticManager and a HapticView
 * that holds the config. Start wires the host's vibration signal to a list, which the tests then
 * compare. The last test runs the whole game instead and works the debug window by clicking its
 * controls.
 */
using System.Text.Json;
using Veltrane.Engine.Input;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;
using static Veltrane.Scripts.Infrastructure.Database.Config.Feel.HapticEvents;

namespace Veltrane.Tests.Game.Utils;

public sealed class HapticManagerTests
{
    private readonly List<(long Step, Vibration Vibration)> _felt = [];

    /// <summary>
    /// ButtonTap is listed twice on purpose: only the first entry has its own intensity and
    /// sharpness, so the vibration tells which one was used.
    /// </summary>
    private readonly HapticConfig _config = new()
    {
        Events =
        [
            new() { EventID = ButtonTap, Mode = HapticMode.Advanced, Intensity = 0.2f, Sharpness = 0.3f },
            new() { EventID = ButtonTap },
            new() { EventID = ButtonUpgrade, Enabled = false },
            new() { EventID = CardUse, Category = HapticCategory.Combat },
            new()
            {
                EventID = PurchaseSuccess,
                Mode = HapticMode.Pattern,
                Steps = [new(), new() { Delay = 0.25f }, new() { IsPresetType = true, Preset = HapticPreset.Success }],
            },
        ],
    };

    [Fact]
    public void An_event_plays_its_first_entry_if_that_and_its_category_are_on()
    {
        using var host = Start();
        // Changed after the view was built, which works because the config is read at each Play.
        _config.CombatEnabled = false;

        // Only ButtonTap may be felt: ButtonUpgrade is disabled, CardUse belongs to the category
        // just switched off, and WeaponShootRocket1 has no entry.
        foreach (var hapticEvent in (HapticEvents[])[ButtonTap, ButtonUpgrade, CardUse, WeaponShootRocket1])
            HapticManager.Play(hapticEvent);

        Assert.Equal(new(0.2f, 0.3f, 0.1f), Assert.Single(_felt).Vibration);
    }

    [Fact]
    public void A_pattern_keeps_its_time_through_a_pause_and_the_master_switch()
    {
        using var host = Start();
        Time.Scale = 0f;

        HapticManager.Play(PurchaseSuccess);
        // The switch refuses the tap that follows but does not cut short the pattern already
        // started.
        _config.MasterEnabled = false;
        HapticManager.Play(ButtonTap);
        host.Run(1f);

        // A delay of 0.25 seconds is 15 steps of 1/60. The third part sets no delay, so it falls
        // on the same step. A time scale of 0 holds none of this back.
        Assert.Equal([0, 15, 15], _felt.Select(felt => felt.Step));
        Assert.Equal(Vibration.Of(HapticPreset.Success), _felt[^1].Vibration);
    }

    [Fact]
    public void The_debug_window_edits_tries_and_copies_this_run_s_table()
    {
        using var game = TestGame.Start(new() { Settings = new() { IsDevelopmentBuild = true } });
        game.Platform.OnVibrate += vibration => _felt.Add((0, vibration));
        game.World.Input.Tap(Key.F9);
        game.Step(3);

        // The order is the way through the window. Each click needs the control to exist already,
        // hence the few steps after it.
        foreach (var control in (string[])["TEST", "Gun", "Mode: Advanced", "+ Add Step", "Gun", "Copy JSON", "Close Window"])
        {
            game.World.Input.Click(game.World.Ui.Find($"Haptic Debug Tool/{control}")!.ScreenCenter);
            game.Step(4);
        }

        var copied = JsonSerializer.Deserialize<HapticConfig>(game.Platform.Clipboard)!.Events[0];
        Assert.Equal((HapticMode.Pattern, 1), (copied.Mode, copied.Steps.Count));
        // The edit reached the copied table but not the shipped one, so the window works on this
        // run's own data.
        Assert.Empty(GameContent.Shipped.Haptics.Events[0].Steps);
        Assert.Single(_felt);
        Assert.Null(game.World.Ui.Find("Copy JSON"));
    }

    /// <summary>
    /// Hands the view the very config object that the tests go on to change, and notes the step at
    /// which each vibration comes.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = new HeadlessHost();
        host.Add(new Node { new HapticView(_config) });
        host.Platform.OnVibrate += vibration => _felt.Add((Time.StepCount, vibration));
        return host;
    }
}
