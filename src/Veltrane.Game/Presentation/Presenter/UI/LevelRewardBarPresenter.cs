/*
 * Shows a row of key indicators for each level reward and claims the rewards that are due, one
 * chest after another. Initialize starts the cycle, and stops there with the bar hidden while the
 * first level is not completed. Otherwise it draws the bar and starts a loop that claims a reward,
 * waits until the chest screen has been closed and redraws. The keys and claims live in the
 * service; this class keeps just the tooltip's timer.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;
using Veltrane.Scripts.Presentation.View.Menu.LevelReward;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Shows the keys earned, and opens the chests that they have made due.</summary>
public sealed class LevelRewardBarPresenter(
    LevelRewardBarView view,
    ILevelRewardService service,
    LevelRewardsConfig config,
    ChestRewardPresenter chestReward,
    PlayerProfileModel profile) : IInitializable, IDisposable
{
    private const int FirstLevelIndex = 0;

    private Tween? _tooltipTimer;

    private int KeysPerReward => (int)config.KeysPerReward;

    public void Initialize()
    {
        service.EnsureCycleStarted();
        if (!profile.IsLevelCompleted(FirstLevelIndex))
        {
            // Leaving here also means that no reward is claimed and no tap is listened to until
            // the presenter is initialized again.
            view.SetPanelVisible(false);
            return;
        }

        RefreshView();
        // Not awaited: the loop begins with a wait of one step, and Initialize goes on meanwhile
        // to hook up the tooltip.
        ShowPendingRewardsAsync().Forget();
        view.OnPanelTapped += ShowTooltip;
        view.OnTooltipDismissedByTap += HideTooltip;
        if (service.TryConsumeOnboardingTooltipShow())
            ShowTooltip();
    }

    public void Dispose()
    {
        view.OnPanelTapped -= ShowTooltip;
        view.OnTooltipDismissedByTap -= HideTooltip;
        _tooltipTimer?.Kill();
    }

    private void RefreshView()
    {
        foreach (var (index, reward) in config.Rewards.Index())
        {
            // The last key stands for the whole row: with 3 keys per reward, key 2 is checked. A
            // full row that is still claimable is due but not yet claimed.
            var hasAllKeys = service.GetIndicatorState(index, KeysPerReward - 1) == KeyIndicatorState.Full;
            view.SetRewardIcon(index, reward.Icon);
            view.SetClaimed(index, hasAllKeys && !service.IsRewardClaimable(index));
            for (var key = 0; key < KeysPerReward; key++)
                view.SetIndicatorState(index, key, service.GetIndicatorState(index, key));
        }

        UpdateBlinkTarget();
    }

    private void UpdateBlinkTarget()
    {
        view.StopAllBlinks();
        if (service.IsAllRewardsClaimed())
            return;

        // Walks all keys as one line and stops at the first that is not full. With 3 keys per
        // reward, slot 7 is key 1 of reward 2.
        for (var slot = 0; slot < config.Rewards.Count * KeysPerReward; slot++)
        {
            var (reward, key) = Math.DivRem(slot, KeysPerReward);
            if (service.GetIndicatorState(reward, key) == KeyIndicatorState.Full)
                continue;

            view.SetBlinkTarget(reward, key);
            return;
        }
    }

    private async Task ShowPendingRewardsAsync()
    {
        await Wait.NextStep();
        while (service.HasPendingReward())
        {
            // A claim without loot has nothing to reveal, yet the bar is still redrawn before the
            // next one is looked for.
            if (service.ClaimNextReward() is { Loot.Count: > 0 } result)
                await RevealAsync(result);

            RefreshView();
            await Wait.NextStep();
        }
    }

    private async Task RevealAsync(LevelRewardClaimResult result)
    {
        var isCollected = false;
        // Attached before the chest is shown, so its closing cannot be missed, and detached
        // afterwards so that each reveal listens for its own chest.
        chestReward.OnClaimed += Collect;
        chestReward.ShowRewards(result.Loot, config.Rewards[result.RewardIndex].ChestConfig.Grade);
        await Wait.Until(() => isCollected);
        chestReward.OnClaimed -= Collect;

        void Collect() => isCollected = true;
    }

    private void ShowTooltip()
    {
        // A repeated tap restarts the display time; otherwise the earlier timer would hide the
        // tooltip too soon.
        _tooltipTimer?.Kill();
        view.ShowTooltip(service.GetSecondsUntilReset(), config.TooltipFadeDuration);
        _tooltipTimer = Tween.After(config.TooltipDisplayDuration, HideTooltip);
    }

    private void HideTooltip()
    {
        // Reached from the timer and from a tap. After a tap the timer is still running and would
        // hide the tooltip a second time.
        _tooltipTimer?.Kill();
        view.HideTooltip(config.TooltipFadeDuration);
    }
}
