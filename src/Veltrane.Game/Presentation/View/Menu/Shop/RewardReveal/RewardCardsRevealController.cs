/*
 * Drives a reveal from Play to a usable claim button. Play locks the button, hides the cards and
 * starts RevealAsync, which waits, turns the cards through TurnCardsAsync, raises
 * OnAllCardsRevealed and calls ActivateClaimButton. SkipReveal reaches the same end at once. Both
 * first call StopRevealAndReset, which cancels the running routine, so two reveals never work on
 * the cards together.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>Turns a chest's cards over one by one in real time, and then frees the claim button.</summary>
public sealed class RewardCardsRevealController(RewardRevealTimingConfig timings)
{
    private const float SkipLockTime = 0.2f;
    private const float LockedAlpha = 0.55f;
    private const float ClaimPulseScale = 1.05f;

    private IReadOnlyList<RewardCardView> _cardViews = [];
    private CancellationTokenSource? _revealRoutine;
    private Tween? _claimPulseTween;
    private Element? _claimButton;
    private double _skipInputUnlockAt;
    /// <summary>
    /// Counts the cards whose flip has begun but not ended; flips may overlap.
    /// </summary>
    private int _activeReveals;

    public event Action<RewardCardView>? OnCardRevealStarted;

    public event Action<RewardCardView, RewardSfxType, RewardVfxType>? OnRareCardAccentRequested;

    /// <summary>Raised once a reveal, skipped or not.</summary>
    public event Action? OnAllCardsRevealed;

    public bool IsRevealing { get; private set; }

    /// <param name="cards">In the order in which they turn; the last is the featured one.</param>
    public void Play(IReadOnlyList<RewardCardView> cards, Element claimButton)
    {
        // Runs while _cardViews still holds the previous cards, so that their tweens are the ones
        // killed.
        StopRevealAndReset();
        (_cardViews, _claimButton) = (cards, claimButton);
        (claimButton.LocalScale, claimButton.Interactable, claimButton.Alpha) = (Vector3.One, false, LockedAlpha);
        foreach (var card in cards)
            card.SetHiddenState();
        (IsRevealing, _activeReveals, _skipInputUnlockAt) = (true, 0, Time.RealNow + SkipLockTime);
        _revealRoutine = new();
        RevealAsync(_revealRoutine.Token).Forget();
    }

    /// <summary>The second half of the double click that bought the chest does not skip.</summary>
    public void TrySkipFromTap()
    {
        if (Time.RealNow >= _skipInputUnlockAt)
            SkipReveal();
    }

    public void SkipReveal()
    {
        // Taps after the last card do nothing, so the routine's own ending is not repeated.
        if (!IsRevealing)
            return;
        StopRevealAndReset();
        foreach (var card in _cardViews)
            card.ShowRevealedImmediate();
        OnAllCardsRevealed?.Invoke();
        ActivateClaimButton();
    }

    /// <summary>
    /// Only stops: it neither turns the cards nor frees the button, which stays locked until
    /// SkipReveal, a new Play or the view unlocks it. The card list is kept because SkipReveal
    /// still needs it.
    /// </summary>
    public void StopRevealAndReset()
    {
        IsRevealing = false;
        _revealRoutine?.Cancel();
        _revealRoutine?.Dispose();
        _revealRoutine = null;
        _claimPulseTween?.Kill();
        foreach (var card in _cardViews)
            card.KillTweens();
    }

    private async Task RevealAsync(CancellationToken token)
    {
        // An empty chest waits only this long; the event and the button then follow at once.
        await Wait.RealSeconds(timings.InitialScreenDelay, token);
        if (_cardViews.Count > 0)
            await TurnCardsAsync(token);
        IsRevealing = false;
        OnAllCardsRevealed?.Invoke();
        if (_cardViews.Count > 0 && timings.ClaimButtonDelay > 0f)
            await Wait.RealSeconds(timings.ClaimButtonDelay, token);
        ActivateClaimButton();
    }

    private async Task TurnCardsAsync(CancellationToken token)
    {
        var featured = _cardViews[^1];
        foreach (var card in _cardViews)
        {
            var rarity = RewardRarityRevealConfig.Get(card.Data.Rarity);
            if (rarity.ExtraDelayBeforeReveal > 0f)
                await Wait.RealSeconds(rarity.ExtraDelayBeforeReveal, token);
            // Counted before the flip starts, so that each OnFlipped has its matching step up.
            _activeReveals++;
            OnCardRevealStarted?.Invoke(card);
            card.PlayReveal(timings, rarity, () => OnFlipped(card, rarity));
            if (card != featured)
                await Wait.RealSeconds(timings.StaggerFor(_cardViews.Count), token);
        }
        // The stagger does not wait for a flip to end, so earlier cards may still be turning when
        // the last one starts. The featured accent waits for all of them.
        await Wait.Until(() => _activeReveals == 0, token);
        featured.PlayFeaturedAccent();
        await Wait.RealSeconds(timings.SettleDuration, token);
    }

    private void OnFlipped(RewardCardView card, RewardRarityRevealSettings rarity)
    {
        if (card.Data.Rarity > RarityType.Uncommon)
        {
            card.PlayRareAccent(rarity);
            OnRareCardAccentRequested?.Invoke(card, rarity.SfxType, rarity.VfxType);
        }
        // Lowered last, so the rare accent has begun before the waiting routine can go on.
        _activeReveals--;
    }

    private void ActivateClaimButton()
    {
        // There is no button before the first Play.
        if (_claimButton is not { } button)
            return;
        (button.LocalScale, button.Interactable, button.Alpha) = (Vector3.One, true, 1f);
        // The tween is kept so that StopRevealAndReset can end the pulse; Play then resets the
        // scale it left behind.
        _claimPulseTween = button.ScaleTo(ClaimPulseScale, timings.ClaimPulseDuration).WithEase(Ease.InOutSine).Yoyo().Unscaled();
    }
}
