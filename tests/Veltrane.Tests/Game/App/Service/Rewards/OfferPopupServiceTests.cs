/*
 * Checks when the offer popup is requested, shown and retired once its product is bought. The test
 * class holds one host with a single offer, and xUnit builds a new instance for each test, so no
 * progress leaks between them.
 */
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Tests.Game.App.Service.Rewards;

public sealed class OfferPopupServiceTests : IDisposable
{
    private readonly EconomyHost _host =
        new(bind => bind.Instance(new ShopConfig { OfferProducts = [new() { ProductId = "kit" }] }));

    /// <summary>
    /// Looked up on each use, because Restart replaces the service and a kept reference would
    /// belong to the earlier launch.
    /// </summary>
    private IOfferPopupService Offers => _host.Get<IOfferPopupService>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_one_early_first_win_asks_for_the_popup()
    {
        List<int> askedAfter = [];
        var level = 0;
        Offers.OnFirstLevelWinPopupRequested += () => askedAfter.Add(level);

        foreach (var (index, isFirstWin) in new[] { (5, true), (0, false), (1, true), (2, true) })
            Offers.OnLevelCompleted(level = index, isFirstWin);

        Assert.Equal([1], askedAfter);
        Assert.False(Offers.ShouldShowPopup());
    }

    [Fact]
    public void After_the_trigger_level_it_shows_in_two_launches_then_every_third_until_bought()
    {
        _host.Profile.MarkLevelCompleted(4);
        Offers.OnLevelCompleted(4, isFirstWin: true);
        List<int> shownIn = [];
        for (var launch = 0; launch < 12; launch++, _host.Restart())
        {
            // Without the purchase the popup would be due again in launch 10, three after launch
            // 7.
            if (launch == 9)
                _host.Profile.MarkProductAsPurchased("kit");
            if (Offers.ShouldShowPopup())
            {
                shownIn.Add(launch);
                Offers.MarkShown();
            }

            // Holds in each launch: MarkShown closes the popup for the rest of it, and in the
            // others it was not due.
            Assert.False(Offers.ShouldShowPopup());
            Assert.Equal(launch < 9, Offers.ShouldShowMenuButton());
        }

        Assert.Equal([0, 1, 4, 7], shownIn);
    }
}
