/*
 * Plays the entrance of the collection screen: its parts are hidden, wait for the window
 * transition to clear, and then come in group by group. Each part is an Entrance that remembers
 * its resting pose, and the list of them is shared between PlayOpening and StopOpening. Cancelling
 * leaves PlayOpening at its next wait, and StopOpening puts the parts back.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CardCollectionView
{
    /// <summary>
    /// An upper limit, so a transition that never ends can't keep the screen bare.
    /// </summary>
    private const float TransitionSyncMaxWait = 0.9f;
    private const float TransitionStartAlphaThreshold = 0.2f;

    /// <summary>
    /// Filled only while an opening is under way; an empty list leaves StopOpening nothing to
    /// restore.
    /// </summary>
    private readonly List<Entrance> _entrances = [];
    private CancellationTokenSource? _opening;

    /// <summary>How long the screen stays bare before its parts come in.</summary>
    public float PostTransitionStartDelay { get; init; } = 1.28f;

    private async Task PlayOpening()
    {
        var token = (_opening = new()).Token;
        // Resting positions and the slots in view are read next, so the layout has to be up to
        // date.
        World.Ui.UpdateLayout();
        // The whole plan is made before anything is hidden, because each Entrance records its
        // resting place when it is created.
        _entrances.AddRange(PlanEntrances());
        foreach (var entrance in _entrances)
            entrance.Hide();

        for (var waited = 0f; waited < TransitionSyncMaxWait && IsCoveredByTransition(); waited += Time.UnscaledDelta)
            await Wait.NextStep(token);
        // Added on top of the wait for the transition, even if there was none.
        await Wait.RealSeconds(PostTransitionStartDelay, token);

        var sequence = Tween.Sequence().Unscaled().Link(Node);
        foreach (var entrance in _entrances)
            entrance.AddTo(sequence);
        await sequence.WaitAsync(token);
        _entrances.Clear();
    }

    /// <summary>
    /// While the transition fades out, an alpha of 0.5 still counts as covering and 0.15 doesn't.
    /// Before that phase it counts at any alpha.
    /// </summary>
    private bool IsCoveredByTransition() => Transition.IsWindowTransitionActive
        && (!Transition.IsWindowFadeOutPhase || Transition.WindowTransitionAlpha > TransitionStartAlphaThreshold);

    private IEnumerable<Entrance> PlanEntrances()
    {
        Element[] header = [_resourceBar, _deckHeader, FoundText, _separator];
        Element[] section = [_collectionHeader, _scroll];
        var viewport = _scroll.ScreenRect;
        // Slots even partly inside the viewport take part; the others are never hidden and are
        // simply there when scrolled to.
        var slotsInView = SlotsOf(_collectionGrid)
            .Where(slot => slot.ScreenRect.Max.Y >= viewport.Min.Y && slot.ScreenRect.Min.Y <= viewport.Max.Y);
        return
        [
            .. header.Select(item => new Entrance(item, Start: 0f, Duration: 0.16f, Offset: 10f)),
            .. SlotsOf(_deckGrid).Select((slot, i) => new Entrance(slot, 0.09f + i * 0.03f, 0.2f, Offset: 16f, Scale: 0.97f)),
            .. section.Select(item => new Entrance(item, Start: 0.26f, Duration: 0.18f, Offset: 10f)),
            .. slotsInView.Select((slot, i) => new Entrance(slot, 0.31f + i * 0.02f, 0.18f, Offset: 16f)),
        ];

        // Passes over slots already marked as doomed, which may still be among the grid's
        // children.
        static IEnumerable<Element> SlotsOf(Element grid) => grid.Children.OfType<Element>().Where(slot => !slot.IsDoomed);
    }

    // Everything goes back to rest, so that the next opening starts from there however this one was cut off.
    private void StopOpening()
    {
        _opening?.Cancel();
        _opening = null;
        foreach (var entrance in _entrances)
            entrance.Rest();
        _entrances.Clear();
    }

    private sealed record Entrance(Element Item, float Start, float Duration, float Offset, float Scale = 0.985f)
    {
        /// <summary>
        /// Read at construction, before Hide moves the item.
        /// </summary>
        private readonly Vector2 _rest = Item.AnchoredPosition;

        public void Hide() =>
            (Item.Alpha, Item.AnchoredPosition, Item.LocalScale) = (0f, _rest + new Vector2(0f, Offset), new(Scale));

        public void Rest() => (Item.Alpha, Item.AnchoredPosition, Item.LocalScale) = (1f, _rest, Vector3.One);

        /// <summary>
        /// The fade takes 85% of the time, so a part lasting 0.2 s is opaque after 0.17 s, just
        /// before it comes to rest.
        /// </summary>
        public void AddTo(Sequence sequence) => sequence
            .Insert(Start, Item.FadeTo(1f, 0.85f * Duration))
            .Insert(Start, Item.MoveTo(_rest, Duration).WithEase(Ease.OutCubic))
            .Insert(Start, Item.ScaleTo(1f, Duration));
    }
}
