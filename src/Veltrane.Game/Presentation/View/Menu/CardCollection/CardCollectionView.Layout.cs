/*
 * Builds the screen with the battle deck above and the scrolling collection below. Both grids use
 * the same column pitch, so deck slots stand over collection columns. The canvas starts disabled,
 * and a watcher passes each change of its visibility to HandleVisibility. The slots are added to
 * the grids later.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardCollectionView
{
    private const int Columns = 6;
    private const float ColumnWidth = 284f;
    /// <summary>
    /// Six columns of 284 make 1704, the width of the whole block.
    /// </summary>
    private const float BlockWidth = Columns * ColumnWidth;

    private readonly ResourceBar _resourceBar = new();
    /// <summary>
    /// Card width plus this gap equals ColumnWidth, the pitch of the collection below.
    /// </summary>
    private readonly Row _deckGrid = new Row(spacing: ColumnWidth - CardItemView.Width).Named("Deck");
    private readonly Grid _collectionGrid = new(ColumnWidth, CardItemView.Height + 28f, columns: Columns);
    private readonly Caption _deckHeader = Theme.Body("Drag a card onto a slot to take it into battle.").Tinted(Theme.Dim);
    private readonly Caption _collectionHeader = Theme.Heading("Collection");
    private readonly Image _separator = Theme.Divider();
    private readonly ScrollView _scroll;

    public CardCollectionView()
    {
        // Half the spare width of a column, which lines the texts and the divider up with the
        // outer edges of the cards.
        const float inset = (ColumnWidth - CardItemView.Width) / 2f;
        // The heading ends at 572 + 52 = 624 and the scroll area starts at 628; moving one means
        // moving the other.
        _scroll = new ScrollView(Axes.Y, _collectionGrid).Named("Collection");
        AttachTo(Canvas = new Canvas(CanvasOrder.Collection)
        {
            Theme.Backdrop(),
            Theme.Header("Battle Deck", Close),
            new Group
            {
                _deckHeader.Aligned(Anchor.Left).DockTop(40f, 120f, inset),
                _separator.DockTop(2f, 560f, inset),
                _collectionHeader.Aligned(Anchor.Left).Sized(800f, 52f).At(Anchor.TopLeft, inset, -572f),
                FoundText.Aligned(Anchor.Right).Sized(600f, 52f).At(Anchor.TopRight, -inset, -572f),
                _scroll.Stretch(0f, 628f, 0f, Theme.Padding),
                _deckGrid.DockTop(CardItemView.Height, 178f),
            }.Wide(BlockWidth),
            InfoWindow,
            _resourceBar,
        }.Disabled().Named("Cards"));
        // Subscribes to the watcher rather than to a button, so the screen reacts however the
        // canvas was switched.
        Canvas.Add(new FullScreenWatcher(Canvas)).OnVisibilityChanged += HandleVisibility;
    }

    public Canvas Canvas { get; }

    public CardInfoWindow InfoWindow { get; } = new();

    public Caption FoundText { get; } = Theme.Label().Tinted(Theme.Amber).Named("Found");
}
