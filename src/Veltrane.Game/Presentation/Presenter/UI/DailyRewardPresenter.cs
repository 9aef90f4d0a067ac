/*
 * Builds one card for each configured day, queues the popup at startup if it is due, and runs the
 * claim through a rewarded advertisement. If the arsenal's upgrade screen is open, queuing waits
 * until it closes. The service holds the current day and the availability, and the cards are
 * redrawn from it on showing and after a claim. A claim passes from the card's button to the
 * advertisement and then to OnAdSuccess, which collects the reward and starts the currency flight
 * or the chest screen.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Infrastructure.Database.Config.DailyReward;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.DailyReward;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Offers the day's gift once a launch, for watching an advertisement.</summary>
public sealed class DailyRewardPresenter(
    DailyRewardPopupView view,
    IDailyRewardService service,
    IAdService ads,
    DailyRewardConfig config,
    ChestRewardPresenter chestReward,
    PopupQueueService queue,
    ProgressUIPresenter arsenal,
    CurrencyFlyAnimationService currencyFly,
    IOnboardingFlowService onboarding,
    IInternetProbe internet) : IInitializable, IDisposable
{
    private readonly List<DailyRewardCardView> _cards = [];
    /// <summary>
    /// Both the stop signal for the timer loop and the guard against starting a second one.
    /// </summary>
    private bool _timerRunning;
    /// <summary>
    /// Up from the tap until the advertisement has failed or the reward has been handled; taps in
    /// between are ignored.
    /// </summary>
    private bool _isClaiming;

    public void Initialize()
    {
        view.OnCloseClicked += OnCloseClicked;
        // Comes before the cards are made, as they are set up from the day and the availability
        // that the service reports.
        service.EnsureTimerStarted();
        SpawnDayCards();
        if (!GameStartupPopupSettings.IsDailyRewardEnabledOnStartup || !service.ShouldShowPopup())
            return;

        if (arsenal.IsUpgradeScreenOpen)
            arsenal.OnUpgradeScreenClosed += Enqueue;
        else
            Enqueue();
    }

    public void Dispose()
    {
        view.OnCloseClicked -= OnCloseClicked;
        // Enqueue may never have been attached or may have detached itself already; removing an
        // absent handler does nothing.
        arsenal.OnUpgradeScreenClosed -= Enqueue;
        _timerRunning = false;
    }

    /// <summary>
    /// Everything but gold becomes bucks, so the result means something only for rewards that are a
    /// currency.
    /// </summary>
    private static CurrencyType CurrencyOf(DailyRewardType reward) =>
        reward == DailyRewardType.Gold ? CurrencyType.Gold : CurrencyType.Bucks;

    private void Enqueue()
    {
        // Detaches itself, so that later closings of the upgrade screen do not queue the popup
        // again.
        arsenal.OnUpgradeScreenClosed -= Enqueue;
        queue.Enqueue(ShowPopup, onboarding.GetPriority(OnboardingStepId.DailyRewardPopup));
    }

    private void SpawnDayCards()
    {
        foreach (var day in config.Days)
        {
            // Relies on the order of the enum: values above Gold count as special when they also
            // have a chest config. Without one, such a day gets the plain card, labelled in bucks.
            DailyRewardCardView card = day is { RewardType: > DailyRewardType.Gold, ChestDropConfig: { } chest }
                ? new DailyRewardSpecialDayView(chest)
                : new DailyRewardDayView(CurrencyOf(day.RewardType), day.Amount);
            card.OnClaimClicked += () => OnClaimClicked(card.ClaimButtonTransform);
            view.AddDay(card);
            _cards.Add(card);
        }

        UpdateDayCards();
    }

    private void UpdateDayCards()
    {
        // While the reward is open, the current card is active and the one after it is next;
        // otherwise the current card itself is next. With current day 2, that marks card 3 when
        // open and card 2 when not.
        var (current, isOpen) = (service.GetCurrentDayIndex(), service.IsRewardAvailable());
        foreach (var (index, card) in _cards.Index())
        {
            // Numbers run on over repeated cycles. With 9 days claimed and the current index at 2,
            // card 0 shows day 8 and card 2 shows day 10.
            card.Setup(
                dayNumber: service.GetTotalDaysClaimed() + 1 + index - current,
                isActive: isOpen && index == current,
                isCompleted: index < current,
                isNext: index == (isOpen ? current + 1 : current));
        }
    }

    private void ShowPopup()
    {
        service.MarkPopupShown();
        UpdateDayCards();
        SoundManager.Play(SoundEvents.SfxShowPopup);
        view.Show();
        if (!_timerRunning)
            RunTimerAsync().Forget();
    }

    private async Task RunTimerAsync()
    {
        _timerRunning = true;
        while (_timerRunning)
        {
            // The remaining time is asked for anew on each pass, so inexact waits do not add up.
            view.UpdateTimer(service.GetSecondsUntilNextReward());
            await Wait.RealSeconds(1f);
        }
    }

    private void OnClaimClicked(Element source)
    {
        if (_isClaiming || !internet.IsReachable || !service.IsRewardAvailable())
            return;

        // Raised before the advertisement starts, so it is already up whenever a callback arrives.
        _isClaiming = true;
        ads.ShowRewarded(AdPlacementId.AdDailyReward, () => OnAdSuccess(source), () => _isClaiming = false);
    }

    private void OnAdSuccess(Element source)
    {
        // Read before the claim, because claiming may move the current day on and the index would
        // then point at another day's chest.
        var chest = config.Days[service.GetCurrentDayIndex()].ChestDropConfig;
        var result = service.ClaimCurrentDay();
        onboarding.MarkCompleted(OnboardingStepId.DailyRewardPopup);
        UpdateDayCards();
        if (result.RewardType is DailyRewardType.Bucks or DailyRewardType.Gold)
            currencyFly.Play(CurrencyOf(result.RewardType), source, result.Amount);
        // ShowRewards also grants the loot, so this call puts it into the profile as well as on
        // the screen. Without a chest config the grade falls back to the enum's default.
        if (result.ChestLoot is { Count: > 0 } loot)
            chestReward.ShowRewards(loot, chest?.Grade ?? default);

        _isClaiming = false;
    }

    private void OnCloseClicked()
    {
        // The loop checks this flag after its wait, so it can take up to a second to end.
        _timerRunning = false;
        SoundManager.Play(SoundEvents.SfxShowPopup);
        view.Hide();
    }
}
