/*
 * Keeps the cards' look in step with the player's mana. Each mana message is compared with the
 * last value to decide which cards to redraw, and full mana makes the cards shake. Redrawing may
 * unblock cards, so the tutorial locks are applied again afterwards.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Domain.Player;

namespace Veltrane.Scripts.Infrastructure.Factory.Cards;

public sealed partial class CardFactory
{
    private const float ShakeAngle = 3f;

    private readonly List<Tween> _shakeTweens = [];
    private int _lastManaValue;

    private bool IsShaking => _shakeTweens.Count > 0;

    private void OnManaChanged(SetManaDTO message)
    {
        var mana = message.CurrentMana;
        // Spending changes each card's wait, so all are redrawn. A gain touches only cards that
        // are now affordable, as the others' waits are already running.
        if (mana < _lastManaValue)
            RefreshCardsPredictive(mana);
        else if (mana > _lastManaValue)
            ShowPlayableCards(mana);
        _lastManaValue = mana;

        if (mana < message.MaxMana)
            StopCardsShake();
        else
            StartCardsShake();
        ApplyCardTutorialLocks();
    }

    private void ShowPlayableCards(int mana)
    {
        foreach (var card in _activeCards)
        {
            if (card.IsPlayableWith(mana))
                Predict(card, mana, lead: 0f);
        }
    }

    private void RefreshCardsPredictive(int currentMana)
    {
        // Until regeneration has started, its initial delay is added to each wait.
        var lead = Gunner.RegenerationStarted ? 0f : CameraModel.InitialRegenDelay;
        foreach (var card in _activeCards)
            Predict(card, currentMana, lead);
        ApplyCardTutorialLocks();
    }

    private void RefreshSingleCardPredictive(CardTracker card, int currentMana)
    {
        Predict(card, currentMana, lead: 0f);
        ApplyCardTutorialLocks();
    }

    /// <summary>Shows the card ready, or waiting for as long as its mana should take to come.</summary>
    private void Predict(CardTracker card, int mana, float lead)
    {
        // The recharge draws the card until it ends.
        if (!card.UseCase.CanUseCard)
            return;

        var missing = card.ManaCost - mana;
        if (missing <= 0)
        {
            card.View.StopDelay();
            card.View.UnblockCard();
            return;
        }

        // With cost 5 and mana 2, 3 are missing and the fill starts at 0.6. At 1 second a cell and
        // 200 milliseconds between cells, the wait is 1.2 * 3 = 3.6 seconds plus the lead.
        card.View.SetInitialFill((float)missing / card.ManaCost);
        card.View.AnimateDelay(lead + (manaConfig.SecondsToFillCell + manaConfig.DelayBetweenCells / 1000f) * missing);
    }

    private void StartCardsShake()
    {
        // Messages can repeat at full mana; without this check each would add another set of
        // tweens.
        if (IsShaking)
            return;

        foreach (var card in _activeCards)
        {
            _shakeTweens.Add(card.View.Button.TurnTo(ShakeAngle, world.Random.Range(0.25f, 0.3f)).From(-ShakeAngle)
                .WithEase(Ease.InOutSine).Yoyo().WithDelay(world.Random.Range(0f, 0.1f)).Unscaled());
        }
    }

    private void StopCardsShake()
    {
        if (!IsShaking)
            return;

        _shakeTweens.ForEach(tween => tween.Kill());
        _shakeTweens.Clear();
        // A killed tween leaves the button tilted, so it is turned back to zero.
        _activeCards.ForEach(card => card.View.Button.TurnTo(0f, 0.2f));
    }
}
