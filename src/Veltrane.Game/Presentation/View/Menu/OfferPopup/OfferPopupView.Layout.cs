/*
 * Builds the starter pack's popup: a backdrop and a window with the rewards, the timer and the buy
 * button, on a canvas that starts disabled. The constructor also fills _pieces, which pairs each
 * animated element with a long and a short entrance; Show picks between them. SetContent and
 * UpdateTimer supply the texts later, and the buttons raise the view's events.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.OfferPopup;

public sealed partial class OfferPopupView
{
    private readonly Group _background = new() { Theme.Backdrop() };
    private readonly Caption _title = Theme.Display().Sized(820f, 96f).Centred(-230f, 290f);
    private readonly Label _saleText = Theme.Number(size: 64f).Sized(260f, 72f).Centred(0f, 22f).Named("Sale");
    private readonly Label _softText = Theme.Number(size: 50f).Tinted(Theme.Bucks).Sized(210f, 64f).Centred(-130f, 0f);
    private readonly Label _hardText = Theme.Number(size: 50f).Tinted(Theme.Gold).Sized(210f, 64f).Centred(130f, 0f);
    private readonly Label _timerText = Theme.Number(size: 36f).Named("Time");
    private readonly IncludedChestsView _chests = new IncludedChestsView().Centred(260f, 0f);
    private readonly Panel _badge;
    private readonly Panel _timer;
    private readonly Panel _window;
    private readonly Canvas _canvas;
    /// <summary>
    /// Holds, for each element, its pose, the cue for the first showing and the cue for later ones.
    /// </summary>
    private readonly (RestPose Pose, EntranceCue Full, EntranceCue Short)[] _pieces;

    public OfferPopupView()
    {
        var color = ShopLook.ColorOf(ShopProductCategory.Offer);
        var limited = Theme.Label("Limited offer", Theme.SmallSize).Sized(260f, 54f).Centred(0f, -36f);
        var subtitle = Theme.Body("A head start for your squad", 32f).Tinted(Theme.Dim).Sized(820f, 48f).Centred(-230f, 218f);
        var rewards = new Panel(Skin.Well) { _chests }.Sized(820f, 320f).Centred(-230f, 10f);
        var plus = Theme.Number("+", 44f).Tinted(Theme.Dim).Sized(40f, 64f).Centred(0f, 0f);
        // The amounts must stay under their icons, which are placed in the window and not in this
        // group: -360 - 130 = -490 for the bucks and -360 + 130 = -230 for the gold. Moving the
        // group means moving the icons too.
        var count = new Group { _softText, plus, _hardText }.Sized(520f, 64f).Centred(-360f, -93f);
        var bucksIcon = Theme.Icon(ShopLook.BucksPile, 210f).Centred(-490f, 40f);
        var goldIcon = Theme.Icon(ShopLook.GoldPile, 210f).Centred(-230f, 40f);
        var soldier = Theme.Icon("cards/RPGSoldier", 560f).Centred(440f, -70f);
        _badge = new Panel(Skin.Red) { _saleText, limited }.Sized(280f, 136f).Centred(410f, 300f).Turned(-5f);
        _timer = new Panel(Skin.Well, Shape.Pill) { _timerText }.Sized(260f, 60f).Centred(-230f, -204f);
        // The event is read at the click, so listeners added after construction are reached, and
        // with none the click does nothing.
        BuyButton = new PriceButton(null, () => OnBuyClicked?.Invoke(), "Take").Sized(480f, 104f).Centred(-230f, -308f);
        _window = new Panel(Skin.Slate with { Top = Color.Hex(0x3A2C62), Edge = color, EdgeWidth = 4f }, Shape.Cut(40f))
        {
            // The rays reach 440 + 550 = 990 to the right, while the window ends at 700, so a
            // clipping group cuts them. Its inset of 4 matches EdgeWidth and keeps them off the
            // border.
            new Group { new Rays(color.WithAlpha(0.7f)).Sized(1100f).Centred(440f, -30f) }.Stretch(4f).Clipped(),
            soldier, _title, subtitle, rewards, bucksIcon, goldIcon, count, _badge, _timer, BuyButton,
            Theme.CloseButton(() => OnCloseClicked?.Invoke()).At(Anchor.TopRight, -28f, -28f),
        }.Sized(1400f, 800f).Centred(0f, 0f);
        AttachTo(_canvas = new Canvas(CanvasOrder.Offer) { _background, _window }.Disabled().Named("OfferPopup"));
        // Added afterwards because it takes the canvas itself, and _canvas is not yet assigned
        // inside the initializer above.
        _canvas.Add(new FullScreenWatcher(_canvas));

        // The price row is made inside PriceButton, so it is looked up among the children. First
        // throws if there is no Row.
        var price = BuyButton.Children.OfType<Row>().First();
        // The last two numbers of a cue fit the clock of FullIntro and ShortIntro as start and
        // length: the amounts come in at 0.62 and 0.64, just as the count begins at 0.64. These
        // starts, not the order of the list, set the order of play, so a change here should be
        // checked against the times there.
        _pieces =
        [
            (new(_badge), new(0f, 24f, 0.82f, 0.08f, 0.2f), new(0f, 14f, 0.9f, 0.08f, 0.11f)),
            (new(_saleText), new(0f, 10f, 0.9f, 0.16f, 0.12f), new(0f, 6f, 0.94f, 0.12f, 0.1f)),
            (new(limited), new(0f, 8f, 0.94f, 0.23f, 0.11f), new(0f, 6f, 0.96f, 0.15f, 0.1f)),
            (new(_title), new(0f, 12f, 0.96f, 0.27f, 0.13f), new(0f, 8f, 0.97f, 0.14f, 0.11f)),
            (new(subtitle), new(0f, 10f, 0.96f, 0.35f, 0.12f), new(0f, 6f, 0.98f, 0.18f, 0.1f)),
            (new(rewards), new(0f, 10f, 0.98f, 0.46f, 0.14f), new(0f, 8f, 0.98f, 0.2f, 0.1f)),
            (new(count), new(0f, 8f, 0.98f, 0.56f, 0.13f), new(0f, 6f, 0.98f, 0.22f, 0.1f)),
            (new(_softText), new(-10f, 0f, 0.98f, 0.62f, 0.11f), new(-6f, 0f, 0.98f, 0.24f, 0.1f)),
            (new(_hardText), new(10f, 0f, 0.98f, 0.64f, 0.11f), new(6f, 0f, 0.98f, 0.26f, 0.1f)),
            (new(plus), new(0f, 6f, 0.98f, 0.6f, 0.11f), new(0f, 5f, 0.98f, 0.24f, 0.09f)),
            (new(bucksIcon), new(-8f, 0f, 0.98f, 0.49f, 0.14f), new(-6f, 0f, 0.98f, 0.21f, 0.1f)),
            (new(goldIcon), new(8f, 0f, 0.98f, 0.52f, 0.14f), new(6f, 0f, 0.98f, 0.24f, 0.1f)),
            (new(soldier), new(22f, 0f, 0.98f, 0.66f, 0.18f), new(14f, 0f, 0.99f, 0.25f, 0.13f)),
            (new(_timer), new(0f, 10f, 0.98f, 0.84f, 0.13f), new(0f, 6f, 0.98f, 0.3f, 0.1f)),
            (new(BuyButton), new(0f, 10f, 0.93f, 1f, 0.16f), new(0f, 8f, 0.96f, 0.34f, 0.12f)),
            (new(price), new(0f, 8f, 0.97f, 1.06f, 0.12f), new(0f, 6f, 0.98f, 0.37f, 0.1f)),
        ];
    }

    public PriceButton BuyButton { get; }
}
