/*
 * Keeps the crosshair on one fixed point overhead and holds down the trigger of the last ready
 * weapon in the list for one shot interval at a time, until the battle ends.
 */
using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Players;

/// <summary>Empties every weapon into the sky, the heaviest first.</summary>
internal sealed class WastefulPlayer(Battle battle) : Player(battle)
{
    private static readonly Vector3 Sky = new(0f, 400f, 400f);

    protected override void Act()
    {
        var input = Game.World.Input;
        input.MoveMouseBy(Game.MouseMotionTo(Sky));
        Battle.Step();
        // The step already taken keeps time moving when nothing is ready, so the caller's loop
        // cannot hang here.
        if (Weapon.AllOf(Game).LastOrDefault(weapon => weapon.IsReady) is not { } ready)
            return;

        input.Press(TestGame.TriggerOf(ready.Type));
        for (var end = Time.RealNow + ready.SecondsBetweenShots; Time.RealNow < end && !Battle.IsOver;)
            Battle.Step();
        input.Release(TestGame.TriggerOf(ready.Type));
    }
}
