/*
 * Builds the fixed parts of the chest screen once, on a canvas that starts disabled until Show
 * enables it. The stage is added first, behind the cards and the currency, which take turns in the
 * middle.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

public sealed partial class ChestRewardView
{
    private readonly ChestStage _stage = new();
    private readonly RewardCardsGridLayout _cardGrid = new RewardCardsGridLayout().Centred(0f, -36f);
    private readonly Row _currencyContainer = new Row(spacing: 40f).Centred(0f, -40f).Named("Currency");
    /// <summary>
    /// Both buttons raise the same event; ShowClaimButton leaves just one of the two active.
    /// </summary>
    private readonly ThemeButton _standardClaimButton;
    private readonly ThemeButton _bigClaimButton;
    private readonly Canvas _canvas;

    public ChestRewardView() => AttachTo(_canvas = new Canvas(CanvasOrder.ChestReveal)
    {
        _stage,
        _cardGrid,
        _currencyContainer,
        (_standardClaimButton = ClaimButton(340f, 88f, y: 80f)),
        (_bigClaimButton = ClaimButton(460f, 112f, y: 120f)),
    }.Disabled().Named("ChestReward"));

    /// <summary>
    /// The lambda reads OnClaimClicked at the click, so handlers added after construction are
    /// called too.
    /// </summary>
    private ThemeButton ClaimButton(float width, float height, float y) =>
        Theme.GainButton("Claim", () => OnClaimClicked?.Invoke()).Answering()
            .Sized(width, height).At(Anchor.Bottom, Anchor.Center, 0f, y);
}
