/*
 * Base class for shop tests: it starts a game with the shipped content or a given shop, and offers
 * the wallet, the profile and a double click to the tests built on it. xUnit constructs and
 * disposes it around each test, so purchases do not carry over.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Tests.Game.Presentation.Shop;

/// <summary>A player who has won three levels and has money to spend.</summary>
public abstract class ShopFixture : IDisposable
{
    protected const int StartGold = 500;
    protected const int StartBucks = 5000;

    /// <summary>
    /// Without a shop the shipped one is used. Balances are set after the levels are skipped, so
    /// the tests start from exactly these amounts whatever the levels paid.
    /// </summary>
    protected ShopFixture(ShopConfig? shop = null)
    {
        Game = TestGame.Start(new GameSetup { Content = GameContent.Shipped with { Shop = shop ?? GameContent.Shipped.Shop } });
        Game.SkipLevels(3);
        Game.SetBalance(CurrencyType.Gold, StartGold);
        Game.SetBalance(CurrencyType.Bucks, StartBucks);
    }

    protected TestGame Game { get; }

    protected PlayerProfileModel Profile => Game.Get<PlayerProfileModel>();

    /// <summary>
    /// Read from the bank on each access, so a value to compare with later must be stored
    /// beforehand.
    /// </summary>
    protected (int Gold, int Bucks) Wallet =>
        (Game.Get<IBankService>().GetBalance(CurrencyType.Gold), Game.Get<IBankService>().GetBalance(CurrencyType.Bucks));

    /// <summary>Grows by one with every card that is won.</summary>
    protected int CardCopies => Enum.GetValues<CardType>().Select(Profile.GetCardData).Sum(card => card.Level + card.Duplicates);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Waits until the element can be clicked and takes its centre once. The second click therefore
    /// lands on the same point even if the first has moved or hidden the element.
    /// </summary>
    protected void DoubleClick(string path)
    {
        Game.RunUntil(() => Game.CanClick(path));
        var point = Game.World.Ui.Find(path)!.ScreenCenter;
        Game.ClickAt(point);
        Game.ClickAt(point);
    }
}
