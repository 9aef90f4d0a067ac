/*
 * Shows one reward card as a stack: the face, the back over it, and three clear overlays in the
 * rarity's colour. RewardCardsRevealController first calls SetHiddenState, then PlayReveal, then
 * the accents, or cuts all of it short with ShowRevealedImmediate. The reveal and both accents
 * drive the same node scale and glow, and each keeps its own sequence so that it can be killed.
 * KillTweens stops them where they are, so a caller that needs a clean state must restore it
 * afterwards.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>A card of a chest, which lies face down until it is turned over.</summary>
public sealed class RewardCardView : Component
{
    private static readonly Skin BackSkin = Skin.Slate with { Top = Color.Hex(0x35507A), Edge = Theme.Amber, EdgeWidth = 4f };

    private readonly CardBattleDeckItemView _baseCardView;
    private readonly CardFlipAnimationSettings _flip;
    private readonly Element _face;
    private readonly Panel _back = new(BackSkin, CardFrame.Shape)
    {
        new Image(Theme.Amber.WithAlpha(0.35f), Shape.Cut(12f)) { StrokeWidth = 2f }.Stretch(14f),
        new Image("icons/emblem").Stretch(44f),
    };

    private readonly Image _frame;
    private readonly Image _shimmer;
    private readonly Image _glow;
    private Sequence? _revealSequence;
    private Sequence? _rareAccentSequence;
    private Sequence? _featuredAccentSequence;

    public RewardCardView(RewardCardData data, ChestCardRevealAnimationConfig animation)
    {
        (Data, _flip, _baseCardView) = (data, animation.Flip, new(animation));
        _face = _baseCardView.Root;
        (_frame, _shimmer, _glow) = (Overlay(), Overlay(), Overlay());
        // The group takes its size from the face, and the back and overlays are laid out within
        // it.
        var size = _face.PreferredSize();
        AttachTo(new Group { _face.Centred(0f, 0f), _back.Named("Back"), _frame, _shimmer, _glow }
            .Sized(size.X, size.Y).Named(data.StableId));

        Image Overlay() => new(GetRarityColor(data.Rarity).WithAlpha(0f), CardFrame.Shape);
    }

    public RewardCardData Data { get; }

    /// <summary>
    /// Read from the back itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsFaceUp => !_back.Active;

    public static Color GetRarityColor(RarityType rarity) => rarity switch
    {
        RarityType.Common => new(0.78f, 0.86f, 0.94f, 1f),
        RarityType.Uncommon => new(0.52f, 0.93f, 0.58f, 1f),
        RarityType.Rare => new(0.44f, 0.71f, 1f, 1f),
        RarityType.Epic => new(0.79f, 0.56f, 1f, 1f),
        RarityType.Legendary => new(1f, 0.76f, 0.3f, 1f),
        _ => Color.White,
    };

    public void SetHiddenState()
    {
        // The tweens go first, or one still running would overwrite the values set below.
        KillTweens();
        HideOverlays();
        (_back.Active, _face.Alpha, Node.LocalScale) = (true, 0f, Vector3.One);
    }

    /// <summary>
    /// Plays a shimmer, a flip in two halves and a settling bounce, then calls onRevealComplete.
    /// The flip narrows the card to nothing, changes sides and widens it again.
    /// </summary>
    public void PlayReveal(RewardRevealTimingConfig timing, RewardRarityRevealSettings rarity, Action onRevealComplete)
    {
        KillTweens();
        // The multiplier counts as at least 0.5. A flip of 0.4 seconds takes 0.27 per half at
        // 1.35, and 0.1 per half at 0.3.
        var halfFlip = timing.FlipDuration * MathF.Max(rarity.FlipDurationMultiplier, 0.5f) / 2f;
        // Settling is never shorter than the animation's minimum; 35% of it goes to the swell and
        // 65% to the return.
        var settle = MathF.Max(timing.SettleDuration, _flip.MinSettleDuration);
        var halfShimmer = timing.ShimmerDuration / 2f;
        var glow = Scalar.Clamp01(_flip.GlowAlphaBase + rarity.GlowIntensity * _flip.GlowIntensityMultiplier);
        _revealSequence = Tween.Sequence()
            .Append(_frame.FadeTo(Scalar.Clamp01(_flip.ShimmerBasePeak + rarity.FlashIntensity), halfShimmer))
            .Join(_shimmer.FadeTo(Scalar.Clamp01(0.9f * rarity.FlashIntensity), halfShimmer))
            .Append(_frame.FadeTo(0.12f, halfShimmer))
            .Join(_shimmer.FadeTo(0f, halfShimmer))
            .Append(Node.ScaleTo(new Vector3(0f, 1f, 1f), halfFlip).WithEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                // The card has no width at this moment, so the change from back to face is not
                // seen.
                ShowFace(settle);
                _baseCardView.PlayRewardRevealAnimation(settle);
            })
            .Append(Node.ScaleTo(1f, halfFlip).WithEase(Ease.OutBack, _flip.FlipUpOvershoot))
            .Append(Node.ScaleTo(1f + Math.Clamp(rarity.ScalePunch, 0.04f, 0.16f), settle * 0.35f).WithEase(Ease.OutCubic))
            .Join(Flash(glow, settle * _flip.GlowFadeDurationRatio))
            .Append(Node.ScaleTo(1f, settle * 0.65f).WithEase(Ease.OutBack, _flip.FlipUpOvershoot))
            .OnComplete(() =>
            {
                // The overlays are cleared before the callback, because the callback may start a
                // rare accent whose glow would be wiped out.
                HideOverlays();
                onRevealComplete();
            })
            .Unscaled().Link(Node);
    }

    public void PlayRareAccent(RewardRarityRevealSettings rarity)
    {
        _rareAccentSequence?.Kill();
        // The swell is 60% of the punch, kept between 0.03 and 0.1: a punch of 0.16 peaks at a
        // scale of 1.096. A glow intensity of 0.5 starts the flash at 0.65.
        _rareAccentSequence = Tween.Sequence()
            .Append(Node.ScaleTo(1f + Math.Clamp(0.6f * rarity.ScalePunch, 0.03f, 0.1f), 0.1f).WithEase(Ease.OutCubic))
            .Join(Flash(Scalar.Clamp01(0.8f * rarity.GlowIntensity + 0.25f), 0.26f))
            .Append(Node.ScaleTo(1f, 0.2f).WithEase(Ease.OutBack, 1.5f))
            .OnComplete(HideOverlays).Unscaled().Link(Node);
    }

    /// <summary>
    /// Played on the last card once the whole chest is turned; its strength is the same for every
    /// rarity.
    /// </summary>
    public void PlayFeaturedAccent()
    {
        _featuredAccentSequence?.Kill();
        _featuredAccentSequence = Tween.Sequence()
            .Append(Node.ScaleTo(1.1f, 0.13f).WithEase(Ease.OutCubic))
            .Join(Flash(0.7f, 0.4f))
            .Append(Node.ScaleTo(1f, 0.25f).WithEase(Ease.OutBack, 2.2f))
            .OnComplete(HideOverlays).Unscaled().Link(Node);
    }

    public void ShowRevealedImmediate()
    {
        KillTweens();
        HideOverlays();
        // A card caught in mid-flip may have no width, so its scale is put back.
        Node.LocalScale = Vector3.One;
        // A card already turned keeps its details and is not shown a second time.
        if (!IsFaceUp)
            ShowFace(detailsFade: 0f);
    }

    public void KillTweens()
    {
        _revealSequence?.Kill();
        _rareAccentSequence?.Kill();
        _featuredAccentSequence?.Kill();
    }

    /// <summary>
    /// Fills the face from Data, including whether the card was owned before the reward.
    /// </summary>
    protected override void OnCreated() => _baseCardView.SetupAsReward(
        Data.Type, Data.UnitConfig, Data.CardData, Data.DropCount, Data.CanUpgrade, Data.UpgradeCost, Data.RequiredDuplicates,
        Data.ProgressionService, Data.WasOwnedBeforeReward);

    protected override void OnDisabled() => KillTweens();

    private void ShowFace(float detailsFade)
    {
        (_back.Active, _face.Alpha) = (false, 1f);
        _baseCardView.ShowRewardDetails(detailsFade);
    }

    /// <summary>
    /// The glow jumps to the given alpha and fades to 0; it does not fade in.
    /// </summary>
    private Tween Flash(float alpha, float duration) =>
        Tween.Value(alpha, 0f, duration, value => _glow.Alpha = value).WithEase(Ease.OutCubic);

    private void HideOverlays() => _frame.Alpha = _shimmer.Alpha = _glow.Alpha = 0f;
}
