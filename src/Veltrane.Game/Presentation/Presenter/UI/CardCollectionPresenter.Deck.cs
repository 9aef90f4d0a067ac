/*
 * Turns drags, drops and button presses on cards into changes of the deck, with their sounds and
 * animations. InitDrag wires a card's drag events and is handed the action for its end: a
 * collection card is equipped in the slot under the pointer, a deck card is taken out over the
 * collection. The collection may refuse a change, and after an accepted one RefreshAll brings the
 * views up to date.
 */
using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class CardCollectionPresenter
{
    /// <summary>Where a card goes unless the player says: the first free slot, else the last open one, else -1.</summary>
    private int SuggestedDeckSlot =>
        DeckSlots.FindIndex(slot => slot is { IsLocked: false, AssignedCard: CardType.None }) is >= 0 and var free
            ? free
            : DeckSlots.FindLastIndex(slot => !slot.IsLocked);

    private void InitDrag(CardItemView card, Action<PointerEvent> onEnd)
    {
        card.SetDragEnabled(true);
        card.BeginDrag += (_, pointer) =>
        {
            HideTutorialHint();
            ShowOnlyPanelOf(null);
            view.BeginDragCard(card, pointer);
        };
        card.Drag += (_, pointer) => view.DragCard(pointer);
        card.EndDrag += (_, pointer) =>
        {
            view.EndDragCard();
            ScheduleTutorialHint(TutorialHintDelay);
            // A card whose node is about to go is not dropped anywhere, but the view has already
            // ended the drag by then.
            if (!card.Node.IsDoomed)
                onEnd(pointer);
        };
    }

    private void TryDropCollectionCard(CardItemView card, PointerEvent pointer)
    {
        var target = _spawnedDeckSlots.FindIndex(slot => slot.ContainsScreenPoint(pointer.Position));
        if (target < 0)
            return;

        if (!TryEquip(card.Type, target))
        {
            CardCollectionView.PlayDropInvalid(card);
            return;
        }

        RefreshAll();
        // Looked up after RefreshAll, because the animation belongs to the card now in the deck
        // and not to the dragged one.
        CardCollectionView.PlayDropSuccess(DeckCardOf(card.Type)!);
    }

    private void TryDropDeckCard(CardItemView card, int slotIndex, PointerEvent pointer)
    {
        if (!view.IsPointerOverCollection(pointer))
            return;

        // The spare card is checked first, so without one TryUnEquip is not called and the deck
        // stays as it was.
        if (!HasSpareDeckCard || !collection.TryUnEquip(slotIndex))
        {
            CardCollectionView.PlayDropInvalid(card);
            return;
        }

        SoundManager.Play(SoundEvents.SfxBattleDeck);
        RefreshAll();
        CardCollectionView.PlayDropSuccess(CollectionCardOf(card.Type)!);
    }

    /// <summary>
    /// A refusal returns before the sound and the tutorial step. Refreshing is left to the callers.
    /// </summary>
    private bool TryEquip(CardType type, int slotIndex)
    {
        if (!collection.TryEquipCard(type, slotIndex))
            return false;

        SoundManager.Play(SoundEvents.SfxBattleDeck);
        CompleteEquipTutorialIfTarget(type);
        return true;
    }

    private void RemoveFromDeck(int slotIndex)
    {
        collection.UnEquip(slotIndex);
        SoundManager.Play(SoundEvents.SfxBattleDeck);
        RefreshAll();
    }

    private void TryUnlockSlot(int slotIndex)
    {
        if (collection.TryUnlockSlot(slotIndex))
            RefreshAll();
        else
            resources.OpenBucksBuy();
    }

    private void ToggleExclusivePanel(CardBattleDeckItemView card)
    {
        ShowOnlyPanelOf(card.IsActionPanelActive ? null : card);
        ScheduleTutorialHint(HintDelayAfterClick);
    }

    private void ShowOnlyPanelOf(CardBattleDeckItemView? chosen)
    {
        // With null no card matches, so every panel closes; otherwise one at most stays open.
        foreach (var card in _spawnedDeckCards)
            card.SetActionPanelActive(card == chosen);
    }
}
