/*
 * Opens the settings in a game given its own policy links, and starts another without a
 * connection.
 */
using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The settings, and the overlay of a lost connection.</summary>
internal sealed class SettingsShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings", stage => Open(stage)),
        new("settings-countries", stage => Open(stage).Click("Settings/Language")),
        new("no-connection", GoOffline),
    ];

    private static TestGame Open(ShotStage stage)
    {
        var game = stage.Use(TestGame.Start(new()
        {
            Settings = new() { PrivacyPolicyUrl = "https://example.org/privacy", TermsOfUseUrl = "https://example.org/terms" },
        }));
        game.Click("Menu/OpenSettings");
        return game;
    }

    private static void GoOffline(ShotStage stage)
    {
        // The service is replaced before the game starts, so it is offline from the outset; the
        // shot waits until the reload button can be clicked.
        var game = stage.Use(TestGame.Start(new() { Overrides = [new SwitchedInternet { IsReachable = false }] }));
        game.RunUntil(() => game.CanClick("NoConnection/Reload"));
    }
}
