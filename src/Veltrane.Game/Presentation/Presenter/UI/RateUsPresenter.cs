/*
 * Puts the rating request into the popup queue, at start and whenever the service asks, and
 * reports how the player left it. The first window leads to the second on a yes. A rejection, a
 * review or an exit hides the view and is tracked as 1, 5 or 0.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Presentation.View.Menu.RateUs;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Queues the request for a rating when it is due, and reports the answer.</summary>
public sealed class RateUsPresenter(
    IRateUsService service,
    RateUsView view,
    RateUsAnalyticsTracker analytics,
    PopupQueueService queue,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    private const string ShowReason = "new_player";

    public void Initialize()
    {
        view.OnYesClicked += view.ShowSecondWindow;
        view.OnNotGoodClicked += HandleNotGood;
        view.OnReviewClicked += HandleReview;
        view.OnExitClicked += HandleExit;
        service.OnRateUsRequested += EnqueueAfterFrame;
        // Covers a request that was already due before this presenter subscribed.
        EnqueueIfAvailable();
    }

    public void Dispose()
    {
        view.OnYesClicked -= view.ShowSecondWindow;
        view.OnNotGoodClicked -= HandleNotGood;
        view.OnReviewClicked -= HandleReview;
        view.OnExitClicked -= HandleExit;
        service.OnRateUsRequested -= EnqueueAfterFrame;
    }

    /// <summary>
    /// Both conditions are checked when the popup is queued and not again when its turn comes.
    /// </summary>
    private void EnqueueIfAvailable()
    {
        if (service.ShouldShowNow && onboarding.CanAutoShowPopup(OnboardingStepId.RateUsPopup))
            queue.Enqueue(ShowFirstWindow, onboarding.GetPriority(OnboardingStepId.RateUsPopup));
    }

    private void EnqueueAfterFrame() => EnqueueAfterFrameAsync().Forget();

    // The request comes while the battle is still ending, when no popup may open yet.
    private async Task EnqueueAfterFrameAsync()
    {
        await Wait.NextStep();
        // The conditions are read after the wait, so they reflect the state of the next step and
        // not that of the request.
        EnqueueIfAvailable();
    }

    private void ShowFirstWindow()
    {
        // Marked when the window opens, so a request still waiting in the queue does not count as
        // shown.
        service.MarkShown();
        view.ShowFirstWindow();
    }

    private void HandleNotGood()
    {
        analytics.TrackRateUs(ShowReason, rateResult: 1, "rate_us_presenter.handle_not_good");
        service.MarkDoYouLikeClosed();
        view.Hide();
    }

    private void HandleReview() => RunReviewAsync().Forget();

    private async Task RunReviewAsync()
    {
        // Sent before the review is requested, so a 5 records the click and not a finished review.
        analytics.TrackRateUs(ShowReason, rateResult: 5, "rate_us_presenter.run_review_async");
        view.Hide();
        // The view is already hidden while this waits. A false result leaves the player unmarked
        // as having rated.
        if (await service.RequestInAppReviewAsync())
            service.MarkRated();
    }

    /// <summary>
    /// Tells the service nothing, unlike the other two answers; what remains is the MarkShown from
    /// the opening.
    /// </summary>
    private void HandleExit()
    {
        analytics.TrackRateUs(ShowReason, rateResult: 0, "rate_us_presenter.handle_exit");
        view.Hide();
    }
}
