/*
 * Runs the info window of a card: opens it, upgrades or equips the card shown, and closes it.
 * _openedInfoType holds that card and is CardType.None while the window is closed; the tutorial
 * hint reads it to choose its target. After an upgrade attempt the window is opened again, so that
 * it shows the card's present values.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;
using UpgradeResult = Veltrane.Scripts.Infrastructure.Database.Result;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

public sealed partial class CardCollectionPresenter
{
    private CardType _openedInfoType;

    private void OpenInfoWindow(CardType type, bool isEquipped)
    {
        _openedInfoType = type;
        var data = profile.GetCardData(type);
        view.InfoWindow.Open(
            type, ConfigOf(type), data, progression.GetCurrentStats(type), progression.GetNextLevelStats(type),
            progression.CanUpgrade(type), progression.IsMaxLevel(type), isEquipped,
            progression.GetRequiredDuplicates(data.Level), progression.GetUpgradeCost(data.Level));
        if (data.IsNew)
        {
            collection.MarkAsViewed(type);
            RefreshCollection();
        }

        ScheduleTutorialHint(HintDelayAfterClick);
    }

    private void UpgradeOpenedCard()
    {
        HapticManager.Play(HapticEvents.ButtonUpgrade);
        var type = _openedInfoType;
        var data = profile.GetCardData(type);
        // Taken before Upgrade, because the animation at the end needs the old numbers.
        var (duplicates, required) = (data.Duplicates, progression.GetRequiredDuplicates(data.Level));
        var stats = progression.GetCurrentStats(type);

        var result = progression.Upgrade(type);
        if (result == UpgradeResult.Successfully)
            SoundManager.Play(SoundEvents.SfxWeaponUpgrade);
        else if (result == UpgradeResult.NotEnoughtBucks)
            resources.OpenBucksBuy();
        OpenInfoWindow(type, isEquipped: DeckCardOf(type) is not null);
        RefreshAll();
        if (result != UpgradeResult.Successfully)
            return;

        // Only a successful upgrade gets here, so a refused one leaves the lesson pending.
        CompleteUpgradeTutorial();
        DeckCardOf(type)?.PlayUpgradeAnimation();
        view.InfoWindow.PlayUpgradeAnimation(duplicates, required, stats);
    }

    private void EquipOpenedCard()
    {
        // The slot is chosen for the player, and the window closes whether or not the card was
        // accepted.
        TryEquip(_openedInfoType, SuggestedDeckSlot);
        HideInfoWindow();
        RefreshAll();
    }

    private void CloseInfoWindow()
    {
        HideInfoWindow();
        ScheduleTutorialHint(HintDelayAfterClick);
    }

    private void HideInfoWindow()
    {
        view.InfoWindow.Hide();
        // Left set, it would make RefreshTutorialHint point at buttons of a hidden window. Callers
        // that need the type must use it before this call.
        _openedInfoType = CardType.None;
    }
}
