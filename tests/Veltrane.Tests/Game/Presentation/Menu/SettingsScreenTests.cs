/*
 * Checks that settings reach the game and last: choices made on the screen survive a restart, the
 * remote value decides only until the player does, and page links appear only for web addresses.
 * Launch options prepare the configuration before the game starts, and results are read from the
 * settings service, the HUD or the opened pages.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class SettingsScreenTests
{
    [Fact]
    public void The_choices_survive_a_restart()
    {
        using var game = TestGame.Start();
        // The paths are relative to the settings screen and clicked in order: Language opens the
        // list that holds the country, and Back comes last.
        string[] clicks = ["Music/Off", "Vibration/Off", "InvertY/On", "Language", "Country_BR", "Back"];

        game.Click("Menu/OpenSettings");
        foreach (var click in clicks)
            game.Click($"Settings/{click}");
        game.Restart();
        game.Click("Menu/OpenSettings");

        var settings = game.Get<ISettingsService>();
        // Effects and the X axis were not touched and must keep their defaults, so a switch wired
        // to its neighbour would show here.
        Assert.Equal((false, true, false), (settings.MusicInMenu, settings.Effects, settings.Vibration));
        Assert.Equal((false, true, "pt-BR"), (settings.InvertXAxis, settings.InvertYAxis, settings.LanguageCode));
        Assert.Equal(("Português", settings.PlayerId), (game.TextAt("Language/Name"), game.TextAt("Settings/PlayerId")));
    }

    /// <summary>
    /// Without a choice, 1 puts the buttons on the right and 0 on the left. In the last two rows
    /// the player's choice goes against the remote value and wins.
    /// </summary>
    [Theory]
    [InlineData(1, null, false)]
    [InlineData(0, null, true)]
    [InlineData(1, "Left", true)]
    [InlineData(0, "Right", false)]
    public void The_remote_value_places_the_fire_buttons_until_the_player_chooses(int remote, string? choice, bool isLeft)
    {
        // The file has to exist before the first launch, because the game reads the remote value
        // from its data folder.
        using var game = TestGame.Start(new()
        {
            BeforeFirstLaunch = host => File.WriteAllText(
                Path.Combine(host.Platform.DataFolder, "remote-config.json"), $$"""{ "game_controll_mirror": {{remote}} }"""),
        });
        if (choice is not null)
        {
            game.Click("Menu/OpenSettings");
            game.Click($"Settings/FireSide/{choice}");
            game.Restart();
        }

        game.Run(1f);
        Assert.Equal(isLeft, game.Hud.ButtonOf(WeaponType.Default)!.Position.X < game.World.Ui.Size.X / 2f);
    }

    /// <summary>
    /// An empty address and a file address both leave the terms button out, while the https address
    /// beside them opens as usual.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void Only_a_web_address_gets_a_button(string terms)
    {
        const string privacy = "https://example.org/privacy";
        using var game = TestGame.Start(new() { Settings = new() { PrivacyPolicyUrl = privacy, TermsOfUseUrl = terms } });

        game.Click("Menu/OpenSettings");
        game.Click("Settings/Privacy");

        Assert.Equal([privacy], game.Platform.OpenedPages);
        Assert.False(game.Shows("Settings/Terms"));
    }
}
