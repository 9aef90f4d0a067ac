/*
 * Tests that the menu can be reached from wherever the random acts ended. WalkHome first calms the
 * input and screen, then tries one exit per second of game time until Play can be clicked or time
 * runs out. Running out sets IsStuck and reports the widgets still in reach.
 */
using Veltrane.Engine.Input;

namespace Veltrane.Playtest.Monkeys;

// A screen can be left if a calm player, who does not restart the game, gets from it to the menu's Play.
public sealed partial class Monkey
{
    private const float SecondsToGetHome = 180f;

    private static readonly string[] WaysOut = ["Pause/Exit", "Close", "Back", "Result/Claim"];

    private void WalkHome()
    {
        // A key or finger left down by an earlier act could spoil the walk.
        Input.ReleaseAll();
        game.World.Graphics.ScreenSize = Sizes[0];
        Step(Time.StepsPerSecond);

        var deadline = Seconds + SecondsToGetHome;
        while (!game.CanClick("Menu/Play") && Seconds < deadline)
        {
            TryToLeave();
            Step(Time.StepsPerSecond);
        }

        Inspect();
        IsStuck = Seconds >= deadline;
        if (IsStuck)
            Report($"No way to the menu. Within reach: {string.Join(", ", Widgets().Select(w => string.Join('/', NamesOf(w))))}");
    }

    private void TryToLeave()
    {
        if (Input.IsCursorCaptured)
        {
            Note("pause");
            Input.Tap(Key.Escape);
        }
        else if (_random.Chance(0.7f) && WaysOut.FirstOrDefault(game.CanClick) is { } path)
        {
            Note($"leave by {path}");
            game.Click(path);
        }
        else
        {
            Click(times: 1);
        }
    }
}
