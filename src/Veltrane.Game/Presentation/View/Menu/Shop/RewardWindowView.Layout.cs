/*
 * Builds the reward window's tree once, in the constructor, and leaves its canvas disabled until
 * Open. The group for a single reward and the group for an offer share one place under the main
 * icon, and Open makes just one of them active. The constructor also makes a RestPose for the
 * pieces that get an entrance, which both the entrances and the reset work from.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

public sealed partial class RewardWindowView
{
    private readonly Caption _titleText = Theme.Display().Sized(680f, 96f).Centred(0f, 320f);
    private readonly Rays _rays = new Rays(Theme.Gold).Sized(700f).Centred(0f, 70f);
    private readonly Glow _glow = new Glow(Theme.Gold).Sized(520f).Centred(0f, 70f);
    private readonly Image _mainIcon = Theme.Icon("", 400f).Centred(0f, 70f);
    private readonly Image _smallCurrencyIcon = Theme.Icon("", 84f).Centred(-110f, 0f);
    private readonly Label _singleAmountText = Amount(50f).Named("Amount");
    private readonly Label _offerGoldText = Amount(-120f).Tinted(Theme.Gold).Named("Gold");
    private readonly Label _offerBucksText = Amount(240f).Tinted(Theme.Bucks).Named("Bucks");
    private readonly Group _singleGroup;
    private readonly Group _offerGroup;
    private readonly ThemeButton _closeButton;
    private readonly Panel _mainPanel;
    private readonly Canvas _canvas;
    private readonly Dictionary<Element, RestPose> _poses;

    public RewardWindowView()
    {
        _singleGroup = new Group { _smallCurrencyIcon, _singleAmountText }.Sized(720f, 100f).Centred(0f, -190f);
        _offerGroup = new Group
        {
            Theme.Icon(Icons.Gold, 84f).Centred(-280f, 0f),
            _offerGoldText,
            Theme.Icon(Icons.Bucks, 84f).Centred(80f, 0f),
            _offerBucksText,
        }.Sized(720f, 100f).Centred(0f, -190f);
        _closeButton = Theme.GainButton("OK", Close).Answering().Centred(0f, -314f);
        _mainPanel = new Panel(shape: Shape.Cut(32f))
        {
            _rays, _glow, _titleText, _mainIcon, _singleGroup, _offerGroup, _closeButton,
        };
        AttachTo(_canvas = new Canvas(CanvasOrder.PurchaseReward) { Theme.Scrim(), _mainPanel.Sized(820f).Centred(0f, 0f) }
            .Disabled().Named("RewardWindow"));

        // Reveal looks its piece up in _poses, so a piece that is given an entrance must be in
        // this list, or the lookup throws. The poses are made last, when the pieces have been
        // sized and placed.
        Element[] pieces =
        [
            _titleText, _mainIcon, _singleGroup, _smallCurrencyIcon, _singleAmountText,
            _offerGroup, _offerGoldText, _offerBucksText, _closeButton,
        ];
        _poses = pieces.ToDictionary(piece => piece, piece => new RestPose(piece));
    }

    /// <summary>
    /// x is the middle of a box 210 wide whose text starts at its left edge: 50 puts the first
    /// digit at -55, clear of the icon centred on -110.
    /// </summary>
    private static Label Amount(float x) =>
        Theme.Number(size: 72f).Outlined().Aligned(Anchor.Left).Sized(210f, 96f).Centred(x, 0f);
}
