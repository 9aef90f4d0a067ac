/*
 * Decides when and where the tutorial hand points on the card screen. Clicks and changes call
 * ScheduleTutorialHint, which keeps one delay at a time; when it runs out, RefreshTutorialHint
 * reads the state afresh and picks a window button, the equip drag or the way to a card's window.
 * A pending equip lesson goes before the upgrade lesson.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Presentation.View.Menu.Hints;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class CardCollectionPresenter
{
    private const float TutorialHintDelay = 1.5f;
    private const float HintDelayAfterChange = 0.2f;
    private const float HintDelayAfterClick = 0.15f;

    private readonly TutorialHintHand _tutorialHand = new(view.Canvas);
    private Tween? _tutorialHintDelay;

    private void ScheduleTutorialHint(float delay)
    {
        // Killed even if no new delay follows, so a hint due for a hidden view is dropped.
        _tutorialHintDelay?.Kill();
        if (view.IsVisible && onboarding.IsTutorialActive)
            _tutorialHintDelay = Tween.After(delay, RefreshTutorialHint).Unscaled();
    }

    private void HideTutorialHint()
    {
        _tutorialHintDelay?.Kill();
        _tutorialHand.Hide();
    }

    private void RefreshTutorialHint()
    {
        if (!view.IsVisible || !HasPendingTutorial)
            _tutorialHand.Hide();
        else if (_openedInfoType != CardType.None)
            _tutorialHand.ShowOn(HintedWindowButton());
        else if (HasPendingEquipTutorial)
            ShowEquipDrag();
        else
            _tutorialHand.ShowOn(WayToWindowOf(FindUpgradeTutorialTarget()));
    }

    /// <summary>
    /// SuggestedDeckSlot is -1 when all slots are locked; ElementAtOrDefault then gives null
    /// instead of throwing.
    /// </summary>
    private void ShowEquipDrag() => _tutorialHand.ShowDrag(
        CollectionCardOf(Tutorial.EquipTarget)?.Root, _spawnedDeckSlots.ElementAtOrDefault(SuggestedDeckSlot));

    /// <summary>
    /// Null when the open window shows a card other than the one the lesson is about.
    /// </summary>
    private Button? HintedWindowButton()
    {
        if (HasPendingEquipTutorial)
            return _openedInfoType == Tutorial.EquipTarget ? view.InfoWindow.EquipButton : null;
        return _openedInfoType == FindUpgradeTutorialTarget() ? view.InfoWindow.UpgradeButton : null;
    }

    private Button? WayToWindowOf(CardType type) => DeckCardOf(type) is { } card
        ? card.IsActionPanelActive ? card.InfoButton : card.ClickButton
        : CollectionCardOf(type)?.ClickButton;
}
