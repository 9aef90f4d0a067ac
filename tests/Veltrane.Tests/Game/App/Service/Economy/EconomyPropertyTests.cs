/*
 * Plays random sequences of 40 to 120 moves, each on a fresh game, and compares the books after
 * every move.
 */
using CsCheck;
using Veltrane.Playtest.Driving;

namespace Veltrane.Tests.Game.App.Service.Economy;

public sealed class EconomyPropertyTests
{
    [Fact]
    public void No_order_of_purchases_claims_clock_jumps_and_restarts_breaks_the_books() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999]).Array[40, 120].Sample(
            moves =>
            {
                using var game = TestGame.Start();
                var player = new BookkeepingPlayer(game);
                // The added restart makes the last state prove itself too, once it has been loaded
                // back.
                foreach (var (move, choice) in moves.Append((Move.Restart, 0)))
                {
                    player.Play(move, choice);
                    player.CheckBooks();
                }
            },
            iter: 12,
            threads: 1);
}
