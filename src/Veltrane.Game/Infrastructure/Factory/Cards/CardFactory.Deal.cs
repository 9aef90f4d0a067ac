using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

public sealed partial class CardFactory
{
    /// <summary>Every card once: those in the slots, then those waiting, in the order in which they will come.</summary>
    private readonly List<CardTracker> _activeCards = [];

    private CardTracker[] _visibleSlots = [];

    /// <summary>The cards in their slots, from the left; empty in a battle without cards.</summary>
    public IReadOnlyList<CardTracker> VisibleSlots => _visibleSlots;

    /// <summary>Deals the player's deck.</summary>
    public void CreateDeck()
    {
        ResetCardTutorialRuntime();
        StopCardsShake();
        _activeCards.Clear();
        _visibleSlots = [];

        var slotCount = onboarding.IsCardsFeatureUnlocked(localOverride: false) ? onboarding.VisibleCardsCount : 0;
        var deck = profile.GetDeckSlots()
            .Where(slot => !slot.IsLocked && slot.AssignedCard != CardType.None)
            .Select(slot => slot.AssignedCard)
            .ToList();
        var isShown = slotCount > 0 && deck.Count > 0;
        gridView.SetCardPanelVisible(isShown);
        if (!isShown)
            return;

        _cardTutorialPending = onboarding.CanShow(OnboardingStepId.CardBattleTutorial);
        gridView.ResetSlots(slotCount);
        Arrange(deck, slotCount);
        _activeCards.AddRange(deck.Select((type, index) => CreateCard(type, index < slotCount ? index : null)));
        _visibleSlots = [.. _activeCards.Take(slotCount)];

        _lastManaValue = Gunner.CurrentMana;
        RefreshCardsPredictive(_lastManaValue);
        UpdateNextCardView();

        // A quick player starts the battle before its preparation has come this far.
        if (_hasManaSynced)
            StartCardTutorialWhenReady().Forget();
    }

    /// <summary>Makes up a short deck with soldiers, shuffles it, and gives the tutorial a good first card.</summary>
    private void Arrange(List<CardType> deck, int slotCount)
    {
        while (deck.Count < slotCount)
            deck.Add(CardType.Soldier);

        for (var i = deck.Count - 1; i > 0; i--)
        {
            var j = world.Random.Range(0, i + 1);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }

        if (_cardTutorialPending && deck.FindIndex(type => type.IsPreferredTutorialCard) is > 0 and var preferred)
            (deck[0], deck[preferred]) = (deck[preferred], deck[0]);
    }

    private CardTracker CreateCard(CardType type, int? slot)
    {
        var config = ConfigOf(type);
        var cost = Math.Min(LevelValue(StatType.ManaCost), config.ManaCost);
        var card = new CardTracker(gridView.AddCard($"{type}", slot), config, _useCaseMapping[type], cost);
        card.View.SetupView(config, cost);
        if (type.IsAmmoCard)
            card.View.SetupAddAmmoText(Math.Max(LevelValue(StatType.UnitSpawnCount), config.UnitSpawnCount));

        card.View.Button.OnClick += () => UseCard(card);
        card.UseCase.OnUpdate += card.View.SetDelay;
        card.UseCase.OnEndUpdate += () => OnRecharged(card);
        return card;

        int LevelValue(StatType stat) => (int)progression.GetStatValue(type, stat, config.GetBaseStatValue(stat));
    }
}
