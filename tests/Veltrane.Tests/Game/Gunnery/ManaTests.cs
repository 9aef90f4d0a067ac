/*
 * Follows the mana bar over game time, with its settings replaced so that the timing can be worked
 * out. A RequestManaSyncDTO starts the refill, Run lets the time pass, and the tests read the
 * gunner's mana or the recorded messages.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Factory.Player;

namespace Veltrane.Tests.Game.Gunnery;

public sealed class ManaTests : IDisposable
{
    /// <summary>
    /// A cell takes 2 s to fill plus 500 ms of delay, so cells are 2.5 s apart.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(new()
    {
        Content = GameContent.Shipped with
        {
            Camera = new() { MaxManaValue = 10, StartManaValue = 3 },
            Mana = new() { SecondsToFillCell = 2f, DelayBetweenCells = 500 },
        },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cells_fill_one_by_one_until_the_bar_is_full_however_often_it_is_synced()
    {
        var fullStates = _game.Record<ManaFullStateDTO>();
        _game.Publish(new RequestManaSyncDTO());
        _game.Publish(new RequestManaSyncDTO());

        // The first cell arrives between 3.4 and 3.6 s, the second between 5.9 and 6.1 s. Two
        // fills running side by side after the double sync would be faster.
        foreach (var (seconds, mana) in new[] { (3.4f, 3), (0.2f, 4), (2.3f, 4), (0.2f, 5), (20f, 10) })
        {
            _game.Run(seconds);
            Assert.Equal(mana, _game.Gunner.CurrentMana);
        }

        _game.Gunner.AddMana(1);
        Assert.False(_game.Gunner.CanCast(11));
        // CanCast also pays when it succeeds, which is why the bar then reports that it is no
        // longer full.
        Assert.True(_game.Gunner.CanCast(10));
        Assert.Equal([new(true), new(false)], fullStates);
    }

    [Fact]
    public void A_card_paid_while_a_cell_fills_starts_the_fill_again_from_what_is_left()
    {
        var fills = _game.Record<SetRegenerationManaDTO>();
        _game.Publish(new RequestManaSyncDTO());
        _game.Run(2.9f);
        // Messages carry a share of the whole bar: 3.7 of 10 cells is 0.37.
        Assert.Equal(0.37f, fills[^1].CurrentMana, 0.003f);

        _game.Gunner.CanCast(2);
        _game.Step();
        // Paying 2 of 3 also drops the partly filled cell: 1 of 10 is left.
        Assert.Equal(0.1f, fills[^1].CurrentMana, 0.003f);
        _game.Run(2.1f);
        Assert.Equal(2, _game.Gunner.CurrentMana);
    }

    [Fact]
    public void The_fill_that_a_sync_began_ends_with_the_scene_and_one_that_a_card_began_runs_on()
    {
        _game.Publish(new RequestManaSyncDTO());
        _game.Run(2f);
        _game.Get<CameraFactory>().Dispose();
        _game.Run(5f);
        Assert.Equal(3, _game.Gunner.CurrentMana);

        _game.Get<ManaRegenerationService>().StartRegeneration().Forget();
        _game.Run(5f);
        Assert.Equal(5, _game.Gunner.CurrentMana);
    }
}
