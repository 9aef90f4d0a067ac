/*
 * Lets the battle run one step per act, without any input.
 */
namespace Veltrane.Playtest.Players;

/// <summary>Only watches.</summary>
internal sealed class IdlePlayer(Battle battle) : Player(battle)
{
    protected override void Act() => Battle.Step();
}
