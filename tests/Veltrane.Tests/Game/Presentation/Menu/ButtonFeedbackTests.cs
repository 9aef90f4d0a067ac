/*
 * Clicks through menu buttons and counts the one-shot sounds and vibrations each click sets off,
 * first with both settings on, then with effects and finally vibration switched off.
 */
using Veltrane.Playtest.Driving;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class ButtonFeedbackTests
{
    [Fact]
    public void Menu_buttons_are_heard_and_felt_once_until_the_player_switches_that_off()
    {
        using var game = TestGame.Start();
        game.FinishTutorials();
        game.SkipLevels(4);
        var vibrations = 0;
        game.Platform.OnVibrate += _ => vibrations++;
        string[] clicks =
        [
            "Menu/Missions", "Menu/Store", "Shop/Back", "Menu/OpenSettings", "Settings/Language", "Countries/Close",
            "Settings/InvertX/On",
        ];

        Assert.All(clicks, path => Assert.Equal((1, 1), AnswerTo(path)));
        // Each switch already applies to its own click, and effects stay off for the second one.
        Assert.Equal((0, 1), AnswerTo("Settings/Effects/Off"));
        Assert.Equal((0, 0), AnswerTo("Settings/Vibration/Off"));

        (int Sounds, int Vibrations) AnswerTo(string path)
        {
            // The wait lets earlier sounds end, and looping sources are left out so that music is
            // not counted.
            game.Run(4f);
            vibrations = 0;
            game.Click(path);
            return (game.World.Audio.Playing.Count(source => !source.Loop), vibrations);
        }
    }
}
