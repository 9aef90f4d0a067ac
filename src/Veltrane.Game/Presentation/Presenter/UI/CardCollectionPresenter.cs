/*
 * Draws the player's deck and collection as two grids of card views, built from the slots held in
 * the profile. Initialize prepares the slots, hooks up the events and draws for the first time;
 * after that RefreshAll discards the old views and creates new ones, so a change in the profile
 * shows up only after a refresh. Each view gets callbacks that carry the card type or slot index
 * it was built with, and these lead to the info window, the removal, the unlocking and the drops.
 * The lists of spawned views let a drawn card be found again by its type.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Drives the screen where the player arranges the battle deck and upgrades cards.</summary>
public sealed partial class CardCollectionPresenter(
    CardCollectionView view,
    ResourcesView resources,
    ICardCollectionService collection,
    ICardProgressionService progression,
    IBankService bank,
    IOnboardingFlowService onboarding,
    IUnitsDatabase units,
    PlayerProfileModel profile,
    IBattleDeckConfig deckConfig) : IInitializable, IDisposable
{
    /// <summary>
    /// These three lists hold the views of the latest draw. Each refresh clears and refills them
    /// along with the grid, so a view kept from before a refresh is no longer one on the screen.
    /// </summary>
    private readonly List<CardBattleDeckItemView> _spawnedDeckCards = [];
    private readonly List<BattleDeckSlotView> _spawnedDeckSlots = [];
    private readonly List<CardCollectionItemView> _spawnedCollectionCards = [];

    private List<SlotData> DeckSlots => profile.GetDeckSlots();

    private List<SlotData> CollectionSlots => profile.GetCollecitonSlots();

    /// <summary>The deck never drops below the cards that a battle deals.</summary>
    private bool HasSpareDeckCard =>
        DeckSlots.Count(slot => slot is { IsLocked: false, AssignedCard: not CardType.None })
        > deckConfig.GetVisibleCardsCount(profile.GetCompletedLevelsCount());

    public void Initialize()
    {
        // The slots have to be set up before RefreshAll, at the end of this method, reads them
        // from the profile.
        collection.InitializeSlots();
        view.InfoWindow.CloseButton.OnClick += CloseInfoWindow;
        view.InfoWindow.UpgradeButton.OnClick += UpgradeOpenedCard;
        view.InfoWindow.EquipButton.OnClick += EquipOpenedCard;
        view.OnVisibilityChanged += OnViewVisibilityChanged;
        bank.OnBalanceChanged += OnBalanceChanged;
        RefreshAll();
    }

    public void Open()
    {
        view.Show();
        RefreshAll();
    }

    /// <summary>Draws the screen anew from the profile.</summary>
    public void RefreshAll()
    {
        // The tutorial is reconciled before anything is drawn. The hint comes down before the
        // cards are replaced and is scheduled again once the new ones exist, so it does not stay
        // up over discarded views.
        ReconcileEquipTutorial();
        HideTutorialHint();
        RefreshDeck();
        RefreshCollection();
        UpdateFoundStats();
        ScheduleTutorialHint(TutorialHintDelay);
    }

    public void Dispose()
    {
        bank.OnBalanceChanged -= OnBalanceChanged;
        view.OnVisibilityChanged -= OnViewVisibilityChanged;
        HideTutorialHint();
    }

    private void OnViewVisibilityChanged(bool isVisible)
    {
        if (isVisible)
        {
            ScheduleTutorialHint(TutorialHintDelay);
            return;
        }

        HideInfoWindow();
        HideTutorialHint();
        TutorialStateChanged?.Invoke();
    }

    private void RefreshDeck()
    {
        view.ClearDeck();
        _spawnedDeckCards.Clear();
        _spawnedDeckSlots.Clear();
        foreach (var (index, slot) in DeckSlots.Index())
        {
            var slotView = view.CreateDeckSlot();
            _spawnedDeckSlots.Add(slotView);
            if (slot.IsLocked)
            {
                // Slots are bought in order: the first can be bought at once, a later one when the
                // slot before it is open. With slots 0 to 3 open and 4 and 5 locked, slot 4 can be
                // bought and slot 5 cannot.
                var canBuy = index == 0 || !DeckSlots[index - 1].IsLocked;
                // Costs are matched to slots by position, so the config needs an entry for each
                // locked slot of the profile. The loop gives each pass its own index, so every
                // button unlocks its own slot.
                slotView.SetupLocked(deckConfig.Slots[index].UnlockCost, canBuy, () => TryUnlockSlot(index));
                continue;
            }

            slotView.SetupEmpty();
            if (slot.AssignedCard != CardType.None)
                CreateDeckCard(slotView.GetCardContainer(), slot.AssignedCard, index);
        }
    }

    private void CreateDeckCard(Element container, CardType type, int slotIndex)
    {
        var card = Fill(container.Add(new CardBattleDeckItemView()), type);
        _spawnedDeckCards.Add(card);
        // Whether deletion is allowed is worked out now and not when the button is pressed, so a
        // change to the deck needs a redraw. If a battle deals 4 cards, 5 in the deck allow
        // deletion and 4 do not.
        card.InitButtons(
            onInfo: () => OpenInfoWindow(type, isEquipped: true),
            onDelete: () => RemoveFromDeck(slotIndex),
            canDelete: HasSpareDeckCard,
            onClicked: () => ToggleExclusivePanel(card));
        InitDrag(card, pointer => TryDropDeckCard(card, slotIndex, pointer));
    }

    private void RefreshCollection()
    {
        view.ClearCollection();
        _spawnedCollectionCards.Clear();
        foreach (var type in CollectionSlots.Select(slot => slot.AssignedCard))
        {
            // The slot is created even when it holds no card, which keeps the gaps and the order
            // of the profile's slots in the grid.
            var container = view.CreateCollectionSlot().GetCardContainer();
            if (type == CardType.None)
                continue;

            var card = Fill(container.Add(new CardCollectionItemView()), type);
            _spawnedCollectionCards.Add(card);
            card.ClickButton.OnClick += () => OpenInfoWindow(type, isEquipped: false);
            InitDrag(card, pointer => TryDropCollectionCard(card, pointer));
        }
    }

    private T Fill<T>(T card, CardType type)
        where T : CardItemView
    {
        // Cost and required duplicates both follow from the level in this record, so they are as
        // old as the draw and change with the next refresh.
        var data = profile.GetCardData(type);
        card.Setup(
            type, ConfigOf(type), data, progression.CanUpgrade(type), progression.GetUpgradeCost(data.Level),
            progression.GetRequiredDuplicates(data.Level), progression);
        return card;
    }

    /// <summary>
    /// A card without a unit config throws and breaks off the refresh, instead of leaving a
    /// half-filled view on the screen.
    /// </summary>
    private IUnitConfig ConfigOf(CardType type) =>
        units.GetConfigByCardType(type) ?? throw new InvalidOperationException($"No unit has the card {type}.");

    /// <summary>
    /// Gives null when the card is not among the deck views drawn last.
    /// </summary>
    private CardBattleDeckItemView? DeckCardOf(CardType type) => _spawnedDeckCards.Find(card => card.Type == type);

    private CardCollectionItemView? CollectionCardOf(CardType type) => _spawnedCollectionCards.Find(card => card.Type == type);

    private void UpdateFoundStats()
    {
        // None is no real card and is left out of both numbers: with 12 types including None and 5
        // unlocked, the text reads 5/11.
        var all = units.GetAllCardTypes().FindAll(type => type != CardType.None);
        view.FoundText.Show("FOUND: {0}/{1}", all.Count(type => profile.GetCardData(type).IsUnlocked), all.Count);
    }
}
