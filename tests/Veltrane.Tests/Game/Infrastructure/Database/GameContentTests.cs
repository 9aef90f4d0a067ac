/*
 * Covers loading the game content and build settings from YAML, and how faults are reported.
 * GameContent.Load throws a ContentException for bad content, while ContentCheck.Run returns the
 * faults as a list. Most tests copy the shipped folder first and then overwrite or extend single
 * files; the settings test writes its own two small folders instead.
 */
using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Tests.Game.Infrastructure.Database;

public sealed class GameContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so no case sees files
    /// written by another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Comparing joined text instead of a count makes a failure print the faults themselves.
    /// </summary>
    [Fact]
    public void The_shipped_content_has_no_faults() =>
        Assert.Equal("", string.Join('\n', ContentCheck.Run(GameContent.ShippedFolder)));

    [Theory]
    [InlineData("tuning/mana.yaml", "# Slower\nsecondsToFillCell: slow", "tuning/mana.yaml:2: 'slow' is not a number.")]
    [InlineData("tuning/zoom.yaml", "pinchThreshold: 9\nzoomLevels: []", "tuning/zoom.yaml:2: There must be an unzoomed step.")]
    [InlineData("levels.yaml", "locationConfigs: []", "levels.yaml: There must be a level.")]
    [InlineData("weapons.yaml", "[]", "weapons.yaml: The first three weapons must be Default, Rocket, MegaRocket.")]
    public void Bad_content_stops_the_start_and_says_where(string file, string text, string message)
    {
        _folder.CopyFrom(GameContent.ShippedFolder);
        _folder.Write(file, text);

        Assert.Equal(message, Assert.Throws<ContentException>(() => GameContent.Load(_folder.Root)).Message);
    }

    [Fact]
    public void The_check_lists_unreadable_values_and_broken_rules_together()
    {
        _folder.CopyFrom(GameContent.ShippedFolder);
        _folder.Write("settings.yaml", "checkUri: nowhere");
        _folder.Write("tuning/camera.yaml", "maxManaValue: 10\nbaseSensitivity: 3\nstartManaValue: 11");
        _folder.Write("progression/onboarding.yaml", "steps:\n- step: QuestHint\n- step: QuestHint");

        // The unknown key in the settings is a reading fault and the others are broken rules, such
        // as a start value of 11 over a maximum of 10. Sorting keeps the test independent of the
        // order in which they are found.
        var places = ContentCheck.Run(_folder.Root).Select(fault => fault.Source.ToString()).Order();

        Assert.Equal(
            ["progression/onboarding.yaml:3", "settings.yaml:1", "tuning/camera.yaml:2", "tuning/camera.yaml:3"], places);
    }

    [Fact]
    public void A_card_level_is_written_as_statistics_with_their_values()
    {
        _folder.CopyFrom(GameContent.ShippedFolder);
        _folder.Write(
            "units/allies.yaml",
            _folder.Read("units/allies.yaml") + "\nExtra: { progressionLevels: [{ Health: 80, MoveSpeed: 2.5 }] }");

        // The extra record is appended to the end of the file, so it is the last green config. Its
        // upgrades keep the order in which the statistics are written.
        var level = GameContent.Load(_folder.Root).Units.ConfigsTeamGreen[^1].ProgressionLevels.Single();

        Assert.Equal([new(StatType.Health, 80f), new(StatType.MoveSpeed, 2.5f)], level.Upgrades);
    }

    [Fact]
    public void The_data_folder_overrides_only_the_settings_it_names()
    {
        _folder.Write(
            "content/settings.yaml", "attributionKey: hush\ncheckUrl: a\ndevice: { processorCount: 2, maxTextureSize: 9 }");
        // There is no data/settings.yaml yet, so the content folder alone supplies the values.
        Assert.Equal("a", Load().CheckUrl);

        _folder.Write("data/settings.yaml", "checkUrl: b\ndevice: { processorCount: 16 }");
        var settings = Load();
        Assert.Equal(("hush", "b"), (settings.AttributionKey, settings.CheckUrl));
        // Nested records merge key by key: 16 comes from the data folder, while 9 survives from
        // the content folder although both files have a device entry.
        Assert.Equal((16, 9), (settings.Device.ProcessorCount, settings.Device.MaxTextureSize));

        _folder.Write("data/settings.yaml", "\ncheckUri: b");
        var fault = Assert.Single(Assert.Throws<ContentException>(Load).Faults);
        Assert.Equal(new SourceLine(Path.GetFullPath(_folder.PathOf("data/settings.yaml")), 2), fault.Source);

        // Each call reads both files again, so a write between two calls takes effect.
        BuildSettings Load() => BuildSettings.Load(_folder.PathOf("content"), _folder.PathOf("data"));
    }
}
