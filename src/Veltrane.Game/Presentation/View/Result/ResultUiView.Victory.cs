/*
 * Builds the reveal of a won battle as one sequence keyed to the view, and the idle loops that
 * follow it. SetStatus puts the screen in its start state; PlayVictoryAnimation then stores the
 * two sums, applies that state again and lets the Reveal methods insert their tweens at absolute
 * times. FinishReveal ends it, called by the callback at VictoryRewardReadyDelay or earlier by
 * SkipVictoryAnimation, so both ways reach the same final state. _victorySequence stays set after
 * that and blocks a replay until ResetReveal clears it.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Result;

// The reveal of a victory is one timeline in real time; the numbers are seconds from its start.
public sealed partial class ResultUiView
{
    /// <summary>How long after the reveal starts its sums are final.</summary>
    public const float VictoryRewardReadyDelay = 2.3f;

    private const float SweepStart = 0.2f;
    private const float TitleStart = 0.45f;
    private const float FirstStarStart = 0.75f;
    private const float StarInterval = 0.2f;
    private const float StarsShineStart = 1.35f;
    private const float BaseRewardStart = 1.45f;
    private const float BoostedRewardStart = 1.65f;
    private const float VipBlockStart = 1.8f;
    private const float SettleDuration = 0.12f;
    private const float RewardFadeDuration = 0.18f;
    private const float RewardCountDuration = 0.45f;
    private const float VipMoveDistance = 16f;
    /// <summary>
    /// Index of the star that stands upright, pops larger and nudges the title as it lands.
    /// </summary>
    private const int CenterStar = 1;

    private Sequence? _victorySequence;
    private int _baseRewardValue;
    private int _boostedRewardValue;

    /// <summary>Plays once for each opening of the screen.</summary>
    public void PlayVictoryAnimation(int baseRewardValue, int boostedRewardValue)
    {
        if (_victorySequence is not null)
            return;

        (_baseRewardValue, _boostedRewardValue) = (baseRewardValue, boostedRewardValue);
        // Applied again although SetStatus has done so, because unit cards and final sums may have
        // been set since. The sums must be stored first: the boosted amount starts from
        // _baseRewardValue.
        ApplyVictoryStartState();
        var reveal = _victorySequence = Tween.Sequence().Unscaled().On(this).Insert(0f, _background.FadeTo(1f, 0.2f));
        RevealTitle(reveal);
        RevealStars(reveal);
        RevealBaseReward(reveal);
        if (_boostedOffer.Active)
            RevealBoostedReward(reveal);
        RevealKills(reveal);
        reveal.InsertCallback(VictoryRewardReadyDelay, FinishReveal);
    }

    public void SkipVictoryAnimation()
    {
        // Does nothing before the reveal has started or once it has ended, so the idle loops are
        // not started twice.
        if (_victorySequence is { IsActive: true })
            FinishReveal();
    }

    /// <summary>
    /// Also ends the idle loops, which share the view as their key. SetStatus and OnDisabled call
    /// it, so the next opening can play again.
    /// </summary>
    private void ResetReveal()
    {
        Tween.KillAll(this);
        _victorySequence = null;
    }

    private void FinishReveal()
    {
        // Stops whatever is still moving before the final values are written, or a running tween
        // would overwrite them. The header's tweens have another key, and ShowFinalState stops
        // those.
        Tween.KillAll(this);
        SetRevealed(true);
        _winHeader.ShowFinalState();
        // Comes after SetRevealed, which darkens this glow. The value lies between the 0.25 and
        // 0.55 of the idle loop, so the loop starts without a jump.
        _claimX3Glow.Alpha = 0.35f;
        (_baseReward.Value, _boostedReward.Value) = (_baseRewardValue, _boostedRewardValue);
        StartIdleLoops();
    }

    private void ApplyVictoryStartState()
    {
        SetRevealed(false);
        _winHeader.PrepareStartState();
        (_baseReward.Value, _boostedReward.Value) = (0, _baseRewardValue);
    }

    /// <summary>
    /// Writes either end of the reveal. It sets every property that the tweens here touch, apart
    /// from the amounts, since a tween killed midway leaves its target at any value.
    /// </summary>
    private void SetRevealed(bool isRevealed)
    {
        var alpha = isRevealed ? 1f : 0f;
        foreach (var part in (ReadOnlySpan<Element>)
            [_background, _winHeader.Title, _baseReward, _boostedReward, _claimButton, _claimX3Button, _vipBlock, _victoryGlow])
        {
            part.Alpha = alpha;
        }

        // These lights are dark at both ends, because they only flash or pulse in between.
        _starsShimmer.Alpha = _boostedRewardFlash.Alpha = _claimX3Glow.Alpha = 0f;
        _baseReward.Icon.LocalScale = _boostedReward.Icon.LocalScale = Vector3.One;
        _offers.Interactable = isRevealed;
        _winHeader.Title.LocalScale = new(isRevealed ? 1f : 0.9f);
        _winHeader.Title.AnchoredPosition = Vector2.Zero;
        _vipBlock.AnchoredPosition = new(0f, isRevealed ? 0f : -VipMoveDistance);
        foreach (var (i, star) in _stars.Index())
        {
            (star.Icon.Alpha, star.Icon.LocalScale) = (alpha, new(alpha));
            // The outer stars start tilted away from the centre one: indexes 0, 1 and 2 give -15,
            // 0 and 15 degrees. RevealStars turns them back to 0.
            star.Icon.Angle = isRevealed ? 0f : 15f * (i - CenterStar);
        }

        foreach (var card in _unitStats.Tiles)
            (card.Alpha, card.LocalScale) = (alpha, new(isRevealed ? 1f : 0.95f));
    }

    private void RevealTitle(Sequence reveal)
    {
        const float FadeDuration = 0.16f;
        var title = _winHeader.Title;
        // The header closes its brackets for 0.08 seconds, then holds them for 0.45 - 0.2 - 0.08 =
        // 0.17. Its text therefore appears at 0.45, just as the title around it starts to fade in.
        reveal
            .InsertCallback(
                SweepStart, () => _winHeader.StartStateAnimation(TitleStart - SweepStart - StateHeaderAnim.OpeningDuration))
            .Insert(TitleStart, title.FadeTo(1f, FadeDuration))
            .Insert(TitleStart, title.ScaleTo(1.08f, FadeDuration).WithEase(Ease.OutBack))
            .Insert(TitleStart + FadeDuration, title.ScaleTo(1f, SettleDuration));
    }

    private void RevealStars(Sequence reveal)
    {
        const float PulseDuration = 0.1f;
        foreach (var (i, star) in _stars.Index())
        {
            // Stars land one after another, at 0.75, 0.95 and 1.15 seconds for the first three.
            var start = FirstStarStart + i * StarInterval;
            var (popScale, popDuration) = i == CenterStar ? (1.35f, 0.16f) : (1.25f, 0.14f);
            reveal
                .InsertCallback(start, star.Burst)
                .Insert(start, star.Icon.FadeTo(1f, 0.08f))
                .Insert(start, star.Icon.ScaleTo(popScale, popDuration).WithEase(Ease.OutBack))
                .Insert(start, star.Icon.TurnTo(0f, popDuration))
                .Insert(start + popDuration, star.Icon.ScaleTo(1f, SettleDuration))
                .Insert(StarsShineStart, star.Icon.ScaleTo(1.04f, PulseDuration))
                .Insert(StarsShineStart + PulseDuration, star.Icon.ScaleTo(1f, SettleDuration));
        }

        // The title jolts at 0.95 seconds, the moment the centre star lands.
        reveal
            .Insert(FirstStarStart + CenterStar * StarInterval, _winHeader.Title.PunchPosition(new(0f, 2f), 0.12f, 2, 0.2f))
            .Insert(StarsShineStart, Shimmer());
    }

    /// <summary>
    /// The count runs from 1.45 to 1.9 seconds, and the claim button fades in only when it has
    /// ended.
    /// </summary>
    private void RevealBaseReward(Sequence reveal) => reveal
        .Insert(BaseRewardStart, Appear(_baseReward))
        .Insert(BaseRewardStart, _baseReward.Count(0, _baseRewardValue, RewardCountDuration))
        .Insert(BaseRewardStart + RewardCountDuration, _claimButton.FadeTo(1f, RewardFadeDuration));

    /// <summary>
    /// Counts on from the base sum rather than from zero, so the offer reads as a raise. It runs
    /// from 1.77 to 1.99 seconds.
    /// </summary>
    private void RevealBoostedReward(Sequence reveal)
    {
        const float CountStart = BoostedRewardStart + 0.12f;
        reveal
            .Insert(BoostedRewardStart, Appear(_boostedReward))
            .Insert(CountStart, _claimX3Button.FadeTo(1f, RewardFadeDuration))
            .Insert(CountStart, _boostedReward.Count(_baseRewardValue, _boostedRewardValue, 0.22f))
            .Insert(CountStart, Flash(_boostedRewardFlash, 0.65f, 0.08f, 0.16f));
    }

    private void RevealKills(Sequence reveal)
    {
        reveal
            .Insert(VipBlockStart, _vipBlock.FadeTo(1f, 0.2f))
            .Insert(VipBlockStart, _vipBlock.MoveYTo(0f, 0.22f).WithEase(Ease.OutCubic));
        foreach (var (i, card) in _unitStats.Tiles.Index())
        {
            // Cards follow the block at steps of 0.06 seconds. Index 4 starts at 2.12 and is done
            // at 2.28; later ones would pass 2.3, where FinishReveal sets them to their final
            // look.
            var start = VipBlockStart + 0.08f + 0.06f * i;
            reveal.Insert(start, card.FadeTo(1f, 0.16f)).Insert(start, card.ScaleTo(1f, 0.16f));
        }
    }

    private void StartIdleLoops()
    {
        const float Breath = 0.6f;
        const float GlowDuration = 0.5f;
        if (_boostedOffer.Active)
        {
            IdleLoop()
                .Append(_claimX3Button.ScaleTo(1.03f, Breath).WithEase(Ease.InOutSine))
                .Join(_claimX3Glow.FadeTo(0.55f, Breath).WithEase(Ease.InOutSine))
                .Append(_claimX3Button.ScaleTo(1f, Breath).WithEase(Ease.InOutSine))
                .Join(_claimX3Glow.FadeTo(0.25f, Breath).WithEase(Ease.InOutSine));
        }

        // A separate loop, so its 3.86 seconds need not match the 2.4 seconds of the button's two
        // breaths or stop when there is no offer.
        IdleLoop()
            .Append(_victoryGlow.FadeTo(0.75f, GlowDuration).WithEase(Ease.InOutSine))
            .Append(_victoryGlow.FadeTo(1f, GlowDuration).WithEase(Ease.InOutSine))
            .AppendInterval(2.5f)
            .Append(Shimmer());
    }

    private Sequence IdleLoop() => Tween.Sequence().Loop().Unscaled().On(this);

    private Sequence Shimmer() => Flash(_starsShimmer, 1f, 0.12f, 0.24f);

    /// <summary>
    /// Has no key or clock of its own: its callers place it in sequences that are unscaled and
    /// keyed to the view.
    /// </summary>
    private static Sequence Flash(Element light, float peak, float rise, float fall) =>
        Tween.Sequence().Append(light.FadeTo(peak, rise)).Append(light.FadeTo(0f, fall));

    /// <summary>
    /// The fade is inserted at 0 and so runs beside the icon's pop, which takes 0.26 seconds in
    /// all.
    /// </summary>
    private static Sequence Appear(AmountView amount) => Tween.Sequence()
        .Append(amount.Icon.ScaleTo(1.12f, 0.12f))
        .Append(amount.Icon.ScaleTo(1f, 0.14f).WithEase(Ease.OutBounce))
        .Insert(0f, amount.FadeTo(1f, RewardFadeDuration));
}
