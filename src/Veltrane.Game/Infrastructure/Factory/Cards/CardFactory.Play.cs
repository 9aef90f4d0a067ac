/*
 * Plays a card: UseCard checks that it may be cast, rotates the queue, runs its effect and
 * announces it. The first entries of _activeCards are the cards in the slots, though not in slot
 * order, and the rest are waiting.
 */
namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

public sealed partial class CardFactory
{
    private const float ReplenishmentDelay = 0.5f;

    private void UseCard(CardTracker card)
    {
        var isTutorialCard = card == _tutorialCard;
        if ((_cardTutorialPending && !isTutorialCard) || !card.UseCase.CanUseCard || !Gunner.CanCast(card.ManaCost))
            return;

        if (Array.IndexOf(_visibleSlots, card) is >= 0 and var slot)
            HandleCardUsage(slot);
        card.UseCase.OnUse(card.Config);
        cardUsedPub.Publish(new(card.Type));
        manaRegeneration.StartRegeneration().Forget();
        if (isTutorialCard)
            CompleteCardTutorial();
    }

    /// <summary>Sends the slot's card to the back of the queue, and gives the slot to the card that has waited longest.</summary>
    private void HandleCardUsage(int slot)
    {
        var used = _visibleSlots[slot];
        _activeCards.Remove(used);
        _activeCards.Add(used);
        // With three slots and the queue A B C D E, using B gives A C D E B, and index 2 hands D
        // to B's slot. Without spare cards, the used card itself comes back.
        _visibleSlots[slot] = _activeCards[_visibleSlots.Length - 1];
        UpdateNextCardView();
        AnimateReplenishment(used, _visibleSlots[slot], slot).Forget();
    }

    private async Task AnimateReplenishment(CardTracker used, CardTracker next, int slot)
    {
        used.View.FadeAway();
        RefreshSingleCardPredictive(next, Gunner.CurrentMana);
        await Wait.Seconds(ReplenishmentDelay);
        // Hiding comes before flying in, because both may be the same card.
        used.View.Node.Active = false;
        next.View.FlyIn(gridView.EntryPoint, gridView.SlotPosition(slot));
    }

    private void UpdateNextCardView()
    {
        // The first card behind the slots is next; a deck that just fills them has none.
        if (_activeCards.ElementAtOrDefault(_visibleSlots.Length) is { } next)
            gridView.ShowNextCard(next.Config, next.ManaCost);
        else
            gridView.HideNextCard();
    }

    private void OnRecharged(CardTracker card)
    {
        cardReadyPub.Publish(new(card.Type));
        RefreshSingleCardPredictive(card, Gunner.CurrentMana);
    }
}
