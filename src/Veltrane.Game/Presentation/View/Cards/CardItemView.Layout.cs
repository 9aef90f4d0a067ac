/*
 * Builds the card's elements once, in the constructor, and nests them in a single button. The
 * other methods of the class only switch, tint and fill what is made here.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Cards;

public sealed partial class CardItemView
{
    private readonly CardFrame _frame = new();
    private readonly Image _typeImage = Theme.Icon("", 30f);
    private readonly Image _cardBlockImage = new(Theme.Ink.WithAlpha(0.4f), CardFrame.Shape);
    /// <summary>
    /// Its Fill is the share of the wait still to go, so the shade sinks towards the bottom as the
    /// card recharges.
    /// </summary>
    private readonly Image _delayImage = new(Color.Black.WithAlpha(0.6f), CardFrame.Shape) { FillMode = FillMode.FromBottom };
    private readonly Image _countBlockImage = new(Theme.Ink.WithAlpha(0.4f), Shape.Pill);
    private readonly Label _addAmmoText = Theme.Number(size: 34f).Outlined();

    /// <param name="isPreview">A small card without a name, which cannot be played.</param>
    public CardItemView(bool isPreview = false)
    {
        // A full card's portrait ends higher to leave room for the name band, which a preview
        // hides.
        _frame.Portrait.Stretch(4f, 18f, 4f, isPreview ? 10f : 52f);
        _frame.Band.DockBottom(38f, 18f, 4f).Active = !isPreview;
        _frame.Caption.Stretch().FontSize = Theme.SmallSize;
        _frame.Cost.With(_countBlockImage.Inactive()).Active = true;
        _frame.With(
            _typeImage.At(Anchor.TopLeft, 13f, -13f),
            _addAmmoText.At(Anchor.BottomRight, -12f, 56f).Inactive(),
            _cardBlockImage.Inactive(),
            _delayImage.Inactive());
        // The band and the cost are raised after the shades are added, so that the name and price
        // stay readable on a dark card.
        _frame.Band.MoveToFront();
        _frame.Cost.MoveToFront();
        // A preview lets input pass through to whatever lies behind it.
        AttachTo(Button = Theme.Hotspot().With(_frame.Stretch()).Set(button => button.BlocksInput = !isPreview));
    }

    public Button Button { get; }

    // It clears the key cap above the card.
    private static Element BuildTutorialHint() =>
        CardHint.Build("USE CARD", 24f, 0.88f).Sized(190f, 48f).At(Anchor.Top, Anchor.Bottom, 0f, 52f).Named("CardTutorialHint");
}
