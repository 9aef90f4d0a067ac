/*
 * Builds the window's element tree once, in the constructor, and leaves it inactive until Open
 * fills it in and switches it on. The card's picture and its duplicates bar stand on the left with
 * the facts beside them, and the statistics scroll between these and the buttons. The fields keep
 * hold of the parts that Open rewrites and the upgrade animation moves.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardInfoWindow
{
    private const float Side = 44f;
    private const float PictureWidth = 320f;
    /// <summary>
    /// 44 + 320 + 44 = 408, so the gap right of the picture equals the margin left of it.
    /// </summary>
    private const float FactsLeft = Side + PictureWidth + 44f;

    private readonly Caption _titleText = Theme.Title().Named("Title");
    private readonly Label _levelText = Theme.Number(size: Theme.TitleSize).Tinted(Theme.Amber).Named("Level");
    private readonly Caption _typeText = Theme.Label(size: 30f);
    private readonly Caption _descriptionText = Theme.Body();
    private readonly CardFrame _frame = new();
    private readonly Image _combatCardIcon = Theme.Icon("", 76f);
    private readonly Glow _bigCardGlow = new Glow(Theme.Ally).Faded();
    private readonly DuplicatesBar _duplicatesBar = new();
    /// <summary>
    /// A row for each StatType is made up front, so that ShowStats can look up any defined
    /// statistic and reuse the rows from card to card.
    /// </summary>
    private readonly Dictionary<StatType, CharacteristicView> _allStats =
        Enum.GetValues<StatType>().ToDictionary(stat => stat, stat => new CharacteristicView(stat));

    private readonly Panel _window;

    public CardInfoWindow()
    {
        (_frame.Band.Active, _frame.Cost.Active) = (false, true);
        BigCardIcon.Stretch(12f);
        // The padding of 8 makes up for the scroll view's inset of Side - 8, so the rows still
        // begin 44 from the window's edge.
        var stats = new Column(spacing: 10f, padding: 8f, align: Anchor.Top) { _allStats.Values };
        // Heights on the left depend on each other: the picture spans 124 to 454, the bar 468 to
        // 506, and the statistics start at 522. The width of 900 only holds until Open computes
        // another.
        _window = new Panel(shape: Shape.Cut(32f))
        {
            _titleText.Aligned(Anchor.Left).Sized(740f, Theme.IconButtonSize).At(Anchor.TopLeft, Side, -28f),
            CloseButton.At(Anchor.TopRight, -28f, -28f),
            new Group { _bigCardGlow.Stretch(-140f), _frame.Sized(PictureWidth, 330f).At(Anchor.Center) }
                .Sized(PictureWidth, 330f).At(Anchor.TopLeft, Side, -124f),
            _duplicatesBar.Sized(PictureWidth, 38f).At(Anchor.TopLeft, Side, -468f),
            new Column(spacing: 14f, align: Anchor.Top)
            {
                Fact(Theme.Label("Level", 30f), _levelText),
                Fact(_typeText, _combatCardIcon),
                _descriptionText.Aligned(Anchor.TopLeft).Flexible(),
            }.Stretch(FactsLeft, 124f, Side, 354f),
            new ScrollView(Axes.Y, stats).Stretch(Side - 8f, 522f, Side - 8f, 152f),
            new Row(Theme.Gap) { EquipButton.Wide(300f), UpgradeButton.Wide(495f) }.DockBottom(Theme.ButtonHeight, 40f),
        }.Sized(900f, 860f).At(Anchor.Center, 0f, -32f).Solid();
        AttachTo(new Group { Theme.Scrim(), _window }.Inactive().Named("CardInfo"));
    }

    public PriceButton UpgradeButton { get; } = new(Icons.Bucks, source: "Upgrade");

    public ThemeButton EquipButton { get; } = Theme.GainButton("Equip");

    public ThemeButton CloseButton { get; } = Theme.CloseButton().Answering();

    /// <summary>
    /// Animations tint and scale this portrait alone, which leaves the frame around it still.
    /// </summary>
    private Image BigCardIcon => _frame.Portrait;

    private static Panel Fact(Caption name, Element value) => new Panel(Skin.Well)
    {
        name.Aligned(Anchor.Left).Stretch(24f, 0f, 110f, 0f),
        value.At(Anchor.Right, Anchor.Center, -56f),
    }.Tall(84f);
}
