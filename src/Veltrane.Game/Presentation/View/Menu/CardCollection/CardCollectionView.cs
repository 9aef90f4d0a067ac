using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>The screen with the battle deck above the collection. It holds no game data.</summary>
public sealed partial class CardCollectionView : Component
{
    public event Action<bool>? OnVisibilityChanged;

    public bool IsVisible => Canvas.IsShown;

    [Inject]
    private TransitionScreenView Transition { get; set; } = null!;

    /// <summary>A window transition that is under way shows the screen itself, once it covers the display.</summary>
    public void Show()
    {
        if (!Transition.IsWindowTransitionActive)
            Canvas.Enabled = true;
    }

    public void ClearDeck() => _deckGrid.DestroyChildren();

    public void ClearCollection() => _collectionGrid.DestroyChildren();

    public BattleDeckSlotView CreateDeckSlot() => AddSlot(_deckGrid, new BattleDeckSlotView());

    public CollectionSlotView CreateCollectionSlot() => AddSlot(_collectionGrid, new CollectionSlotView());

    protected override void OnDisabled() => StopOpening();

    private static T AddSlot<T>(Element grid, T slot)
        where T : Element
    {
        grid.Add(slot.Named($"Slot{grid.Children.Count(child => !child.IsDoomed) + 1}"));
        return slot;
    }

    private void HandleVisibility(bool isVisible)
    {
        OnVisibilityChanged?.Invoke(isVisible);
        StopOpening();
        if (isVisible)
            PlayOpening().Forget();
    }

    private void Close() => Canvas.Enabled = false;
}
