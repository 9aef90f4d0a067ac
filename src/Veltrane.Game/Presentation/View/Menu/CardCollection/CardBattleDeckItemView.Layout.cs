/*
 * Adds to the base card the parts that hang beneath it: the duplicates bar, the "Unlocked" text
 * and the row of buttons. These three share one place under the card, so the other halves of the
 * class show one at a time by switching Active. Button clicks go through stored callbacks.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardBattleDeckItemView
{
    private const float ActionHeight = 64f;

    private readonly DuplicatesBar _bar = new();
    private readonly Caption _unlockText = Theme.Label("Unlocked", Theme.SmallSize).Tinted(Theme.Ally).Inactive();
    private readonly Label _rewardGainText = Theme.Number(size: 40f).Outlined().Inactive().Named("Gain");
    private readonly Label _upgradePriceText = Theme.Number(size: Theme.LabelSize).Tinted(Theme.Ink);
    private readonly Image _infoPanel = Theme.Icon(Icons.Info, 40f).Tinted(Theme.Ink).At(Anchor.Center);
    private readonly Row _upgradePanel;
    private readonly Row _actionButtonsPanel;
    private readonly ThemeButton _deleteButton;
    /// <summary>
    /// The callbacks are null until InitButtons runs, and a click does nothing until then.
    /// </summary>
    private Action? _onInfo;
    private Action? _onDelete;
    private Action? _onClicked;

    public CardBattleDeckItemView(ChestCardRevealAnimationConfig? revealAnimConfig = null)
    {
        RevealAnimConfig = revealAnimConfig ?? new();
        // Shares the info button with the info icon; Setup shows the price when an upgrade is
        // possible and the icon otherwise.
        _upgradePanel = new Row(spacing: 4f) { Theme.Icon(Icons.Bucks, 36f), _upgradePriceText }.Stretch(8f, 0f);
        // Leaves room for the remove button (64) and the gap (6), so that the row is exactly as
        // wide as the card.
        InfoButton = new ThemeButton(Skin.Blue, () => _onInfo?.Invoke()) { Shape = Shape.Cut(12f) }
            .Answering().With(_infoPanel, _upgradePanel).Sized(Width - ActionHeight - 6f, ActionHeight).Named("Info");
        _deleteButton = Theme.IconButton(Icons.Close, () => _onDelete?.Invoke(), Skin.Red).Sized(ActionHeight).Named("Remove");
        _actionButtonsPanel = new Row(spacing: 6f) { InfoButton, _deleteButton }.Inactive();
        ClickButton.OnClick += () => _onClicked?.Invoke();
        Root.With(
            _rewardGainText.At(Anchor.BottomLeft, Anchor.Left, 14f, MarksY),
            Beneath(_bar, DuplicatesBar.UsualHeight),
            Beneath(_unlockText, DuplicatesBar.UsualHeight),
            Beneath(_actionButtonsPanel, ActionHeight));
    }

    public ThemeButton InfoButton { get; }

    /// <summary>
    /// Hangs the part by its top edge from the card's bottom edge, 8 units lower.
    /// </summary>
    private static Element Beneath(Element part, float height) =>
        part.Sized(Width, height).At(Anchor.Bottom, Anchor.Top, 0f, -8f);
}
