/*
 * Opens the game's menu at a chosen stage of progress, then clicks to a window and lets it run for
 * a moment. Open, which sets the progress, comes first in every shot; Brief and AskFor go on from
 * there.
 */
using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The main menu and what opens from it on the way to a battle.</summary>
internal sealed class MenuShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-first", stage => Open(stage).Run(1.05f)),
        new("menu", stage => Open(stage, levelsWon: 3).Run(1.5f)),
        new("menu-late", stage => Open(stage, levelsWon: 10).Run(1.5f)),
        new("level-tutorial", stage => Brief(Open(stage), seconds: 5.7f)),
        new("level-info", stage => Brief(Open(stage, levelsWon: 3), seconds: 0.6f)),
        new("energy-popup", stage => AskFor(Open(stage), "Energy")),
        new("energy-popup-waiting", stage => AskFor(Open(stage), "Energy", "EnergyPopup/Get")),
        new("bucks-popup", stage => AskFor(Open(stage), "Bucks")),
    ];

    private static TestGame Open(ShotStage stage, int levelsWon = 0)
    {
        var game = stage.Use(TestGame.Start());
        game.SkipLevels(levelsWon);
        return game;
    }

    private static void Brief(TestGame game, float seconds)
    {
        game.OpenLevelInfo();
        game.Run(seconds);
    }

    /// <summary>
    /// The clicks run in order with no time between them, so each path must be clickable right
    /// after the one before. The wait comes once, at the end.
    /// </summary>
    private static void AskFor(TestGame game, params string[] clicks)
    {
        game.SpendAllEnergy();
        foreach (var path in clicks)
            game.Click(path);

        game.Run(1.2f);
    }
}
