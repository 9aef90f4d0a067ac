using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Presentation.Presenter.UI;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>The card in each deck slot.</summary>
    public CardType[] DeckCards => [.. Get<PlayerProfileModel>().GetDeckSlots().Select(slot => slot.AssignedCard)];

    /// <summary>Opens the deck screen from the menu and waits until it is at rest.</summary>
    public void OpenDeck()
    {
        Click("Menu/Deck");
        RunUntil(() => CanClick("Cards/Back"));
        Run(0.8f);
    }

    /// <summary>Grants cards as a chest does, without its reveal.</summary>
    public void GrantCards(params CardType[] cards) => Get<ChestRewardPresenter>().Grant(
        [.. cards.Select(card => new ChestRewardItem((UnitConfig)Get<IUnitsDatabase>().GetConfigByCardType(card)!))]);
}
