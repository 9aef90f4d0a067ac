/*
 * Builds the result screen once, for victory and for both kinds of defeat, and keeps its
 * changeable nodes in fields. The two claim buttons raise events, and a click on the background
 * skips the victory animation. The glows, the shimmer and the flash start faded out, and the whole
 * canvas starts disabled. Children are listed from back to front, so their order in the
 * constructor decides what covers what.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.View.Result;

public sealed partial class ResultUiView
{
    private const float OfferWidth = 440f;
    private const float StarsY = 202f;
    private const float HeaderY = 362f;

    private readonly Canvas _canvas;
    private readonly Canvas _hudCanvas;
    private readonly Group _background;
    /// <summary>
    /// The three headers are placed at the same spot, so they would overlap if more than one were
    /// visible.
    /// </summary>
    private readonly StateHeaderAnim _winHeader = new("Mission complete", Theme.Amber);
    private readonly StateHeaderAnim _outOfAmmoHeader = new("Out of ammo", Theme.Enemy);
    private readonly StateHeaderAnim _defenceUnitKilledHeader = new("Ally destroyed", Theme.Enemy);
    /// <summary>
    /// Left, middle and right; the middle star is larger and stands 18 higher.
    /// </summary>
    private readonly StarView[] _stars = [new(140f), new(184f), new(140f)];
    private readonly Group _victoryGlow = [new Rays(Theme.Amber.WithAlpha(0.4f)), new Glow(Theme.Amber.WithAlpha(0.25f))];
    private readonly Group _starsShimmer = [new Glow(Color.White.WithAlpha(0.4f))];
    private readonly Label _destroyedPercentText = Theme.Number(size: 40f).Tinted(Theme.Amber);
    private readonly TileStrip _unitStats = new(maxWidth: 1640f, height: 230f);
    private readonly Panel _vipBonus;
    /// <summary>
    /// Holds the destroyed percentage and the enemy tiles as well as the premium line, so hiding it
    /// hides all three.
    /// </summary>
    private readonly Group _vipBlock;
    private readonly AmountView _baseReward = new(52f);
    private readonly AmountView _boostedReward = new(52f);
    private readonly Group _boostedRewardFlash = [new Glow(Color.White)];
    private readonly Group _claimX3Glow = [new Glow(Theme.Ally)];
    private readonly ThemeButton _claimButton;
    /// <summary>
    /// The caption offers 50% more, whatever the field's name suggests.
    /// </summary>
    private readonly ThemeButton _claimX3Button;
    private readonly Group _boostedOffer;
    private readonly Row _offers;

    public ResultUiView(Canvas hudCanvas)
    {
        _hudCanvas = hudCanvas;
        _claimButton = Theme.PrimaryButton("Claim", () => OnClaim?.Invoke());
        _claimX3Button = Theme.GainButton("Claim +50%", () => OnClaimX3?.Invoke(), Icons.Ad).Named("ClaimX3");
        // The glow shares the button's offset and the flash shares the amount's, so each lights
        // its own part of the offer.
        _boostedOffer = Offer(_boostedReward, _claimX3Button,
            _claimX3Glow.Sized(760f, 280f).At(Anchor.Center, 0f, -44f).Faded(),
            _boostedRewardFlash.Sized(420f, 180f).At(Anchor.Center, 0f, 56f).Faded());
        _vipBonus = new Panel(Skin.Glass with { Edge = Theme.Gold.WithAlpha(0.6f) }, Shape.Pill)
        {
            new Row(spacing: 10f)
            {
                Theme.Icon(Icons.Star, 30f),
                Theme.Label("Premium bonus included", Theme.SmallSize).Tinted(Theme.Gold),
            }.Stretch(24f, 0f),
        }.Tall(46f);
        _background = new Group { Theme.BattleScrim() }.Named("Background");
        _background.Clicked += _ => SkipVictoryAnimation();

        AttachTo(_canvas = new Canvas(CanvasOrder.Result)
        {
            _background,
            _victoryGlow.Sized(900f).At(Anchor.Center, 0f, StarsY).Faded(),
            _winHeader.At(Anchor.Center, 0f, HeaderY),
            _outOfAmmoHeader.At(Anchor.Center, 0f, HeaderY),
            _defenceUnitKilledHeader.At(Anchor.Center, 0f, HeaderY),
            _stars[0].At(Anchor.Center, -176f, StarsY - 18f),
            _stars[2].At(Anchor.Center, 176f, StarsY - 18f),
            _stars[1].At(Anchor.Center, 0f, StarsY),
            _starsShimmer.Sized(720f, 300f).At(Anchor.Center, 0f, StarsY).Faded(),
            (_vipBlock = new Group
            {
                new Row(spacing: 18f) { Theme.Label("Enemies destroyed", 30f), _destroyedPercentText }
                    .Sized(1200f, 52f).At(Anchor.Center, 0f, 70f),
                _unitStats.At(Anchor.Center, 0f, -76f),
                _vipBonus.At(Anchor.Center, 0f, -226f),
            }),
            (_offers = new Row(spacing: 48f) { Offer(_baseReward, _claimButton), _boostedOffer }.At(Anchor.Center, 0f, -376f)),
            new ResourceBar(),
            CurrencyFlyOverlay,
        }.Disabled().Named("Result"));
    }

    /// <summary>
    /// Comes last in the canvas, so that icons added to it fly above the offers and the resource
    /// bar.
    /// </summary>
    public Group CurrencyFlyOverlay { get; } = [];

    /// <summary>
    /// The lights go in before the amount and the button, so that they lie behind them. With the
    /// row at -376, the amount is centred at -320 and the button at -420.
    /// </summary>
    private static Group Offer(AmountView amount, ThemeButton button, params ReadOnlySpan<Node> lights) =>
        new Group().With(lights)
            .With(amount.At(Anchor.Center, 0f, 56f), button.Wide(OfferWidth).At(Anchor.Center, 0f, -44f))
            .Sized(OfferWidth, 184f);
}
