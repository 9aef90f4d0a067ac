/*
 * Opens the first offer of the shop config in a popup and passes its purchase to ShopPresenter.
 * The menu button opens it at once, while the startup show and the one after a first level win
 * wait their turn in the popup queue. Opening goes through ShowPopup, which starts the countdown,
 * and closing or buying ends in HidePopup, which stops it.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.OfferPopup;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Shows the starter pack when it is due or asked for, and takes it through the shop.</summary>
public sealed class OfferPopupPresenter(
    OfferPopupView view,
    IOfferPopupService offers,
    ShopConfig shop,
    ShopPresenter shopPresenter,
    PopupQueueService popupQueue,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    private const float FirstLevelWinPopupDelaySec = 3.3f;

    private Tween? _countdown;
    private Tween? _firstWinDelay;
    private bool _isFirstLevelWinPopup;

    /// <summary>
    /// Needs at least one entry in OfferProducts, because the index is fixed at 0.
    /// </summary>
    private OfferProductConfig StarterPack => shop.OfferProducts[0];

    public void Initialize()
    {
        view.OnOpenButtonClicked += ShowPopup;
        view.OnBuyClicked += Take;
        view.OnCloseClicked += Close;
        shopPresenter.OnOfferPurchased += OnTaken;
        offers.OnFirstLevelWinPopupRequested += OnFirstLevelWin;
        // The return comes after the subscriptions, so Dispose has the same handlers to remove
        // whether or not the offer was bought.
        if (offers.IsOfferPurchased())
            return;

        var isDue = offers.ShouldShowPopup();
        view.SetMenuButtonVisible(offers.ShouldShowMenuButton());
        if (isDue && GameStartupPopupSettings.IsStarterPackEnabledOnStartup
            && onboarding.CanAutoShowPopup(OnboardingStepId.StarterPackPopup))
        {
            Enqueue(() =>
            {
                ShowPopup();
                // Marked when the queue runs the entry, so a popup that never got its turn does
                // not count as shown.
                offers.MarkShown();
            });
        }
    }

    public void Dispose()
    {
        _firstWinDelay?.Kill();
        _countdown?.Kill();
        view.OnOpenButtonClicked -= ShowPopup;
        view.OnBuyClicked -= Take;
        view.OnCloseClicked -= Close;
        shopPresenter.OnOfferPurchased -= OnTaken;
        offers.OnFirstLevelWinPopupRequested -= OnFirstLevelWin;
    }

    private void Enqueue(Action show) => popupQueue.Enqueue(show, onboarding.GetPriority(OnboardingStepId.StarterPackPopup));

    /// <summary>
    /// The wait ignores time scale. The flag is set when the queue opens the popup, not at the
    /// request, so closing another showing in between does not report the win popup as hidden.
    /// </summary>
    private void OnFirstLevelWin() => _firstWinDelay = Tween.After(FirstLevelWinPopupDelaySec, () => Enqueue(() =>
    {
        _isFirstLevelWinPopup = true;
        ShowPopup();
    })).Unscaled();

    private void ShowPopup()
    {
        view.SetContent(StarterPack, $"{StarterPack.Price:F0}");
        SoundManager.Play(SoundEvents.SfxShowPopup);
        view.Show();
        CountDownFrom(StarterPack.TimerMinutes * 60.0);
    }

    /// <summary>
    /// Shows the seconds and schedules itself one second later with one less. With TimerMinutes at
    /// 2 the view gets 120, 119 and so on down to 1, then 120 again: the timer restarts and the
    /// offer does not expire.
    /// </summary>
    private void CountDownFrom(double seconds)
    {
        view.UpdateTimer((long)seconds);
        // Reopening the popup starts a new chain, and without this the old one would go on writing
        // its own time to the view.
        _countdown?.Kill();
        _countdown = Tween.After(1f, () => CountDownFrom(seconds > 1.0 ? seconds - 1.0 : StarterPack.TimerMinutes * 60.0));
    }

    /// <summary>
    /// PurchaseOfferFromPopup does not raise OnOfferPurchased, so a success has to call OnTaken
    /// here.
    /// </summary>
    private void Take()
    {
        // The button stays under the pointer while the popup shrinks away.
        if (!offers.IsOfferPurchased() && shopPresenter.PurchaseOfferFromPopup(StarterPack, view.BuyButton))
            OnTaken();
    }

    private void OnTaken()
    {
        view.SetMenuButtonVisible(false);
        HidePopup();
    }

    private void Close()
    {
        SoundManager.Play(SoundEvents.SfxShowPopup);
        HidePopup();
    }

    private void HidePopup()
    {
        _countdown?.Kill();
        view.Hide();
        if (!_isFirstLevelWinPopup)
            return;
        // Cleared before the notification, so one win popup is reported hidden once. A purchase
        // from the shop tile also gets here and reports nothing while the flag is down.
        _isFirstLevelWinPopup = false;
        offers.NotifyFirstLevelWinPopupHidden();
    }
}
