/*
 * Assembles the card's face from a shared frame, adds the level, the combat icon and the two
 * marks, and wraps it in a button inside a root of fixed size. Drags on the root pass through
 * Raise, which decides whether they reach the public events.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public abstract partial class CardItemView
{
    /// <summary>
    /// CollectionSlotView sizes its container by these two constants, so a change here resizes the
    /// places in the collection as well.
    /// </summary>
    public const float Width = 224f;
    public const float Height = 296f;

    /// <summary>The height of the marks that stand on the name band.</summary>
    protected const float MarksY = 122f;

    private readonly CardFrame _frame = new();
    private readonly Image _combatIcon = new("");
    private readonly Caption _levelText = Theme.Label(size: Theme.SmallSize).Tinted(Theme.Dim);

    protected CardItemView()
    {
        _frame.Portrait.Stretch(8f, 14f, 8f, 92f);
        _frame.Band.DockBottom(58f, 36f, 4f);
        _frame.With(
            _levelText.DockBottom(32f, 4f, 16f).Named("Level"),
            new Panel(Skin.Well, Shape.Ellipse) { _combatIcon.Stretch(4f) }.Sized(44f).At(Anchor.TopLeft, 12f, -12f),
            UpIcon.At(Anchor.BottomRight, Anchor.Center, -32f, MarksY),
            NewTag.At(Anchor.BottomLeft, Anchor.Left, 10f, MarksY));
        Fuel.Active = true;
        ClickButton = Theme.Hotspot().With(_frame.At(Anchor.Center)).Set(button => button.Shape = CardFrame.Shape);
        AttachTo(Root = new Group { ClickButton }.Sized(Width, Height).At(Anchor.Center));
        // The event is read when the drag happens, not here, so handlers added after construction
        // are called too.
        Root.DragStarted += pointer => Raise(BeginDrag, pointer);
        Root.Dragged += pointer => Raise(Drag, pointer);
        Root.DragEnded += pointer => Raise(EndDrag, pointer);
    }

    public Element Root { get; }

    public Button ClickButton { get; }

    /// <summary>The mana cost.</summary>
    protected Badge Fuel => _frame.Cost;

    /// <summary>
    /// Initialisers run before the constructor's body, so both marks exist by the time the frame
    /// takes them in. Setup shows at most one of the two.
    /// </summary>
    protected Panel UpIcon { get; } =
        new Panel(Skin.Green with { Shadow = 2f }, Shape.Ellipse) { new Image(CardIcons.Up).Tinted(Theme.Ink).Stretch(8f) }
            .Sized(44f).Named("Upgradable");

    protected Panel NewTag { get; } =
        new Panel(Skin.Red with { Shadow = 2f }, Shape.Cut(8f)) { Theme.Label("New", Theme.SmallSize).Stretch(12f, 0f) }
            .Tall(36f).Named("New");
}
