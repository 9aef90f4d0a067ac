/*
 * Checks the coins that fly to a currency counter: how many appear, which layer they fly in, and
 * what is left when they land. The icons stay in the layer after a flight, inactive and ready for
 * reuse. The tests therefore count active icons to see a flight and all icons to see the size of
 * the pool.
 */
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class CurrencyFlyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private CurrencyFlyAnimationService Fly => _game.Get<CurrencyFlyAnimationService>();

    private ResourcesView Resources => _game.Get<ResourcesView>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CurrencyType.Gold, 99, 5)]
    [InlineData(CurrencyType.Gold, 250, 7)]
    [InlineData(CurrencyType.Bucks, 9000, 10)]
    [InlineData(CurrencyType.Mana, 250, 0)]
    public void More_coins_fly_for_more_money_but_never_over_twelve(CurrencyType currency, int amount, int coins)
    {
        Fly.Play(currency, Vector2.Zero, amount);
        _game.Run(0.5f);
        Assert.Equal(coins, CoinsIn(Resources.CurrencyFlyOverlay));

        // Starts a second flight while the first is in the air. After 250 gold, 7 coins are flying
        // and 10 more are wanted, yet no more than 12 icons may exist. The lower bound is the 10
        // that this flight needs by itself.
        Fly.Play(CurrencyType.Bucks, Vector2.Zero, 9000);
        _game.Run(3f);
        Assert.InRange(Resources.CurrencyFlyOverlay.GetAllInChildren<CurrencyFlyingIconView>().Count(), 10, 12);
        Assert.Equal(0, CoinsIn(Resources.CurrencyFlyOverlay));
    }

    [Fact]
    public void Pooled_coins_fly_in_the_layer_asked_for_and_leave_the_counter_at_its_size()
    {
        // This flight fills the pool in the usual overlay and lands first, so the next one has
        // used icons to move into the new layer.
        Fly.Play(CurrencyType.Bucks, Vector2.Zero, 9000);
        _game.Run(2f);
        var (layer, arrivals) = (_game.Add(new Canvas()), 0);

        Fly.PlayFromSourceIcon(CurrencyType.Bucks, Resources.GoldCounterTarget, 9000, layer, () => arrivals++);
        _game.Run(0.5f);
        Assert.Equal((10, 0), (CoinsIn(layer), arrivals));
        _game.Run(2f);

        // The callback runs once for the whole flight of ten coins, not once per coin.
        Assert.Equal(1, arrivals);
        Assert.Equal(1f, Resources.BucksCounterTarget.LocalScale.X, 0.001f);
    }

    private static int CoinsIn(Element layer) => layer.GetAllInChildren<CurrencyFlyingIconView>().Count(coin => coin.Active);
}
