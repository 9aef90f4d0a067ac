/*
 * Offers energy through an ad, a timed boost or a refill paid in Gold, and reports each press as
 * an event. Setup writes the cost and the amounts, SetVipBoostState switches the boost between its
 * button and a countdown, and UpdateVipBoostTimer rewrites the countdown alone. No clock runs
 * here, so the caller must keep passing in the remaining seconds.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>The popup with the three ways to energy: an ad, the timed boost and a refill for Gold.</summary>
public sealed class EnergyBuyPopupView : ResourcePopup
{
    private readonly ResourceOffer _ad;
    private readonly ResourceOffer _boost;
    private readonly ThemeButton _boostButton;
    private readonly Label _boostTimer = Theme.Number(size: 44f).Tinted(Theme.Dim);
    private readonly PriceButton _refillButton;

    public EnergyBuyPopupView()
        : base("Get energy", "EnergyPopup")
    {
        var watchButton = Theme.GainButton("Watch", () => OnWatchAdClicked?.Invoke(), Icons.Ad);
        _boostButton = Theme.GainButton("Get", () => OnVipBoostClicked?.Invoke());
        _refillButton = new(Icons.Gold, () => OnRefillClicked?.Invoke());
        // The refill has no number to show, so the word Full is docked with the same measures that
        // ResourceOffer uses for its amount.
        Offers.With(
            _ad = new ResourceOffer(Icons.Energy, Theme.Mana, heap: 0, watchButton, "Free"),
            _boost = new ResourceOffer(Icons.Energy, Theme.Mana, heap: 1, _boostButton, "BOOST")
                .With(_boostTimer.DockBottom(88f, 26f, 24f).Named("Timer")),
            new ResourceOffer(Icons.Energy, Theme.Mana, heap: 2, _refillButton, "Refill")
                .With(Theme.Title("Full").DockBottom(70f, 124f, 16f)));
    }

    public event Action? OnRefillClicked;

    public event Action? OnWatchAdClicked;

    public event Action? OnVipBoostClicked;

    public void Setup(int refillCost, int adAmount, int vipBoostAmount) =>
        (_refillButton.Price.Text, _ad.Amount.Text, _boost.Amount.Text) = ($"{refillCost}", $"{adAmount}", $"{vipBoostAmount}");

    /// <summary>
    /// Button and timer share the bottom of the offer, so exactly one of them is active.
    /// </summary>
    public void SetVipBoostState(bool canClaim, int rewardAmount, long remainingSeconds)
    {
        // Replaces the boost amount written by Setup; the later call wins.
        _boost.Amount.Text = $"{rewardAmount}";
        (_boostButton.Active, _boostTimer.Active) = (canClaim, !canClaim);
        UpdateVipBoostTimer(remainingSeconds);
    }

    public void UpdateVipBoostTimer(long remainingSeconds)
    {
        // Negative time counts as 0. For example, 125 seconds show as 02:05, and 3600 as 60:00,
        // since there is no hours part.
        var (minutes, seconds) = Math.DivRem(Math.Max(0, remainingSeconds), 60);
        _boostTimer.Text = $"{minutes:00}:{seconds:00}";
    }
}
