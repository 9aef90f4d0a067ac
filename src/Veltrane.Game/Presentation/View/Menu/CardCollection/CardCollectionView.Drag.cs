/*
 * Lets a card be dragged out of its slot and plays the feedback for a good or bad drop.
 * BeginDragCard moves the card to the canvas, DragCard keeps it under the pointer, and EndDragCard
 * returns it to its slot. Where the card was dropped is for the caller to judge.
 */
using Veltrane.Engine.Input;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardCollectionView
{
    private const float DropSuccessPunch = 0.08f;
    private const float DropSuccessDuration = 0.18f;
    private const float DropInvalidStrength = 14f;
    private const float DropInvalidDuration = 0.22f;

    /// <summary>
    /// Null when nothing is being dragged; DragCard and EndDragCard then do nothing.
    /// </summary>
    private DragState? _dragState;

    public static void PlayDropSuccess(CardItemView card)
    {
        card.Root.KillTweens();
        // A punch stopped midway can leave the card stretched, and the next would start from that
        // size.
        card.Root.LocalScale = Vector3.One;
        card.Root.PunchScale(DropSuccessPunch, DropSuccessDuration, vibrato: 8, elasticity: 0.75f).Unscaled();
    }

    public static void PlayDropInvalid(CardItemView card)
    {
        card.Root.KillTweens();
        card.Root.ShakePosition(new(DropInvalidStrength, 0f), DropInvalidDuration, vibrato: 14).Unscaled();
    }

    /// <summary>Lifts a card out of its slot, above the whole screen.</summary>
    public void BeginDragCard(CardItemView card, PointerEvent pointer)
    {
        // Returns a card still in the air, so that only one is ever lifted.
        EndDragCard();
        var root = card.Root;
        // Tweens are finished and the layout updated first, because the offset is measured from
        // the card's position on screen.
        root.KillTweens(complete: true);
        World.Ui.UpdateLayout();
        // Keeps the grip: a card at (300, 200) taken at (310, 190) stays (-10, 10) from the
        // pointer.
        _dragState = new(root, root.Parent!, root.ScreenPosition - pointer.Position);
        // Lets the pointer reach what lies under the card.
        root.BlocksInput = false;
        root.SetParent(Canvas, keepWorldPose: true);
    }

    public void DragCard(PointerEvent pointer) => _dragState?.Card.ScreenPosition = pointer.Position + _dragState.Offset;

    /// <summary>Puts the card back, wherever it was let go.</summary>
    public void EndDragCard()
    {
        if (_dragState is not var (card, slot, _))
            return;

        _dragState = null;
        if (slot.IsDestroyed)
        {
            // The screen was redrawn meanwhile, and shows the card already.
            card.Destroy();
            return;
        }

        card.SetParent(slot);
        (card.AnchoredPosition, card.LocalScale, card.BlocksInput) = (Vector2.Zero, Vector3.One, true);
    }

    public bool IsPointerOverCollection(PointerEvent pointer) => _scroll.ContainsScreenPoint(pointer.Position);

    private sealed record DragState(Element Card, Node OriginalParent, Vector2 Offset);
}
