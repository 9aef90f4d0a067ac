/*
 * Presents the card as a chest reward. SetupAsReward fills it in and hides the details,
 * ShowRewardDetails fades them in, and PlayRewardRevealAnimation moves the bar and its arrow. The
 * animations run on unscaled time, so they play even while the game is paused.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardBattleDeckItemView
{
    /// <summary>Shows the card as it is after a chest was added, with its details still hidden.</summary>
    public void SetupAsReward(
        CardType type, IUnitConfig config, CardData data, int dropCount, bool canUpgrade, int upgradeCost, int reqDuplicates,
        ICardProgressionService progressionService, bool wasOwnedBeforeReward)
    {
        // A card the player didn't own before is never shown as upgradable here.
        Setup(type, config, data, wasOwnedBeforeReward && canUpgrade, upgradeCost, reqDuplicates, progressionService);
        // With 2 duplicates or more the bar is shown, with 1 or none the "Unlocked" text. The gain
        // appears only for a card owned before, and a negative drop count reads "+0".
        NewTag.Active = !wasOwnedBeforeReward;
        (_bar.Active, _unlockText.Active) = (data.Duplicates > 1, data.Duplicates <= 1);
        (_rewardGainText.Text, _rewardGainText.Active) = ($"+{Math.Max(dropCount, 0)}", wasOwnedBeforeReward);
        (_actionButtonsPanel.Active, Root.BlocksInput) = (false, false);
        HideRewardDetails();
    }

    /// <summary>
    /// Changes only opacity, so an inactive bar stays inactive when the details fade in.
    /// </summary>
    public void HideRewardDetails() => Fuel.Alpha = UpIcon.Alpha = _bar.Alpha = 0f;

    public void ShowRewardDetails(float duration)
    {
        HideRewardDetails();
        foreach (var detail in (Element[])[Fuel, UpIcon, _bar])
            detail.FadeTo(1f, duration).Unscaled();
    }

    public void PlayRewardRevealAnimation(float detailsFadeDuration)
    {
        KillAnimations();
        if (!_bar.Active)
            return;

        var timing = RevealAnimConfig;
        // The delay is a share of the fade: a ratio of 0.5 and a fade of 0.4 s give 0.2 s.
        var delay = timing.AnimDelayRatio * detailsFadeDuration;
        _bar.FillFrom(0f, timing.BarFillDuration).WithDelay(delay).Unscaled();
        _bar.RaiseArrow(timing.ArrowRiseDistance, timing.ArrowRiseDuration, timing.ArrowFadeInDuration, delay).Unscaled();
    }
}
