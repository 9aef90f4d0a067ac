/*
 * Runs the card tutorial in battle: wait for a suitable card, turn the camera to it, slow time and
 * leave only that card playable. _cardTutorialPending blocks the cards from the deal onwards, and
 * _tutorialGameplayLocked marks the slowed phase. Playing the card completes the tutorial, while a
 * new deal resets it; both undo the slowdown through the same restore step.
 */
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

public sealed partial class CardFactory
{
    private const float TutorialStartDelay = 2.1f;
    private const float TutorialPollInterval = 0.1f;
    private const float PreferredTutorialFallbackWaitSeconds = 4f;

    private CardTutorialFocus? _tutorialFocus;
    private CancellationTokenSource? _tutorialCts;
    private CardTracker? _tutorialCard;
    private bool _cardTutorialPending;
    private bool _tutorialGameplayLocked;
    private float _tutorialPreviousTimeScale = 1f;

    /// <summary>The card for which the tutorial has slowed the battle down; null at any other time.</summary>
    public CardTracker? AwaitedTutorialCard => _tutorialGameplayLocked ? _tutorialCard : null;

    private static bool IsPaused => Time.Scale <= 0f;

    private async Task StartCardTutorialWhenReady()
    {
        // The token source doubles as a sign that a run is under way, so a second call does
        // nothing.
        if (!_cardTutorialPending || _tutorialCts is not null || _tutorialFocus is not { } focus)
            return;

        var ct = (_tutorialCts = new()).Token;
        await Wait.RealSeconds(TutorialStartDelay, ct);
        // Counted in real time from the end of the start delay, so neither a pause nor slow motion
        // stretches it.
        var fallbackTime = Time.RealNow + PreferredTutorialFallbackWaitSeconds;
        // While paused, no card is searched for. Otherwise each round picks again, every 0.1
        // seconds, until one is playable.
        while (IsPaused || (_tutorialCard = GetFirstAvailableTutorialCard(Time.RealNow >= fallbackTime)) is null)
        {
            ApplyCardTutorialLocks();
            await Wait.RealSeconds(TutorialPollInterval, ct);
        }

        ApplyCardTutorialLocks();
        await focus.TurnCamera(_tutorialCard.Type, ct);

        // Slow motion would set a paused battle going again.
        if (IsPaused)
            await Wait.Until(() => !IsPaused, ct);
        LockCardTutorialGameplay();
        // Until the lock above, AwaitedTutorialCard is null and each slot is blocked; this second
        // pass unblocks the chosen card.
        ApplyCardTutorialLocks();
        _tutorialCard.View.StartTutorialHighlight();
    }

    /// <summary>A preferred card is waited for while its mana is short, and for a while when it is only recharging.</summary>
    private CardTracker? GetFirstAvailableTutorialCard(bool allowFallback)
    {
        var mana = Gunner.CurrentMana;
        var preferred = Array.FindAll(_visibleSlots, card => card.Type.IsPreferredTutorialCard);
        // A preferred card costing 4 at mana 3 is waited for even after the fallback time. At mana
        // 5 it can only be recharging, so after 4 seconds any playable card will do. Preferred
        // cards still come first in the search.
        var acceptsAny = preferred.Length == 0 || (allowFallback && preferred.Any(card => card.ManaCost <= mana));
        return preferred.Concat(acceptsAny ? _visibleSlots : []).FirstOrDefault(card => card.IsPlayableWith(mana));
    }

    private void ApplyCardTutorialLocks()
    {
        if (!_cardTutorialPending)
            return;

        foreach (var card in _visibleSlots)
        {
            if (card == AwaitedTutorialCard)
                card.View.UnblockCard();
            else
                card.View.BlockCard();
        }
    }

    private void LockCardTutorialGameplay()
    {
        (_tutorialGameplayLocked, _tutorialPreviousTimeScale) = (true, Time.Scale);
        // The time scale was saved just before this, so a second call without a restore would save
        // the slow one as the normal speed.
        cameraBus.Publish(new CameraMoveActiveDTO(Active: false));
        Time.Scale = tutorialConfig.CardTutorialTimeScale;
    }

    private void RestoreCardTutorialGameplay()
    {
        // Released even when nothing is locked, because the camera turns before the lock is set.
        _tutorialFocus?.ReleaseCamera();
        if (!_tutorialGameplayLocked)
            return;

        _tutorialGameplayLocked = false;
        Time.Scale = _tutorialPreviousTimeScale;
        cameraBus.Publish(new CameraMoveActiveDTO(Active: true));
    }

    private void CompleteCardTutorial()
    {
        var stats = profile.GetBattleStatsData();
        stats.CardTutorialCompleted = true;
        profile.SetBattleStatsData(stats);
        onboarding.MarkCompleted(OnboardingStepId.CardBattleTutorial);
        // Must come before the refresh, which would block the cards again while the tutorial is
        // still pending.
        ResetCardTutorialRuntime();
        RefreshCardsPredictive(Gunner.CurrentMana);
        gridView.ShowManaRechargeHint();
    }

    /// <summary>Stores nothing, so a tutorial that was cut short is due again.</summary>
    private void ResetCardTutorialRuntime()
    {
        // Cancelling first keeps a waiting run from locking the battle after the reset. The
        // highlight is stopped while the card is still known.
        _tutorialCts?.Cancel();
        _tutorialCard?.View.StopTutorialHighlight();
        (_tutorialCts, _tutorialCard, _cardTutorialPending) = (null, null, false);
        RestoreCardTutorialGameplay();
    }
}
