/*
 * Tests the pointing hand on a bare canvas without the game, both as a TutorialHandView and
 * through TutorialHintHand, which shows, moves and hides it. A card and a slot serve as targets.
 * xUnit creates the class anew for each test, so the host and both elements start fresh, and the
 * tests advance time only through the host.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Presentation.View.Menu.Hints;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class TutorialHandTests : IDisposable
{
    private const string Ghost = "Tutorial Drag Card";

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The card starts at an alpha of 0.8, so restoring it to full opacity instead of its own value
    /// would be noticed.
    /// </summary>
    private readonly Element _card = new Group().Sized(200f, 300f).At(Anchor.Center, -400f).Faded(0.8f);
    private readonly Element _slot = new Group().Sized(200f, 300f).At(Anchor.Center, 400f, 200f);
    private readonly Canvas _canvas;

    public TutorialHandTests() => _canvas = _host.Add(new Canvas(0) { _card, _slot });

    /// <summary>
    /// Looked up on each use because the hand comes and goes; despite the exclamation mark the
    /// result can be null, which the last test relies on.
    /// </summary>
    private Element Hand => _host.World.Ui.Find("Hand")!;

    /// <summary>
    /// With a delay of 6 the later press shrinks the hand to 0.66 instead of 0.78; with 0 it does
    /// not grow stronger.
    /// </summary>
    [Theory]
    [InlineData(6f, 0.66f)]
    [InlineData(0f, 0.78f)]
    public void An_ignored_hand_lands_on_its_target_mirrored_and_presses_harder_in_time(float escalateAfter, float laterPress)
    {
        var view = _canvas.Add(new TutorialHandView(isMirrored: true) { EscalateAfterSeconds = escalateAfter });
        view.SetTarget(_slot);
        view.Node.Active = true;

        _host.Run(2.5f + 1f);
        Near.Equal(new(1280f, 905f, 0f), Hand.Position);
        Assert.Equal(0.78f, DeepestPress(), tolerance: 0.045f);
        _host.Run(1f);
        Assert.Equal(laterPress, DeepestPress(), tolerance: 0.045f);

        // Steps the host 140 times and keeps the smallest scale seen. A mirrored hand has a
        // negative X scale, hence the minus sign.
        float DeepestPress() => Enumerable.Range(0, 140).Min(_ =>
        {
            _host.Step();
            return -Hand.LocalScale.X;
        });
    }

    [Fact]
    public void A_drag_carries_a_likeness_every_time_round_and_leaves_nothing_behind()
    {
        var hint = new TutorialHintHand(_canvas);
        hint.ShowDrag(_card, _slot);
        var ghost = _host.World.Ui.Find(Ghost)!;

        // The ghost was looked up once, so the same element has to serve both rounds, and the
        // repeated ShowDrag within a round must not replace it.
        for (var round = 0; round < 2; round++)
        {
            _host.Run(0.1f);
            Near.Equal(_card.Position, ghost.Position);
            // While the likeness travels, the card itself is dimmed to 0.35.
            Assert.Equal((0.35f, 0.92f, _card.Size), (_card.Alpha, ghost.Alpha, ghost.Size));

            hint.ShowDrag(_card, _slot);
            _host.Run(1.85f - 0.05f);
            Near.Equal(_slot.Position, ghost.Position);
            _host.Run(0.05f);
        }

        hint.Hide();
        // One step lets the removal take effect before the canvas is searched.
        _host.Step();
        Assert.Equal(0.8f, _card.Alpha);
        Assert.Null(_canvas.Find(Ghost));
    }

    [Fact]
    public void A_hint_jumps_between_targets_and_survives_their_loss()
    {
        var hint = new TutorialHintHand(_canvas);
        hint.ShowOn(_card);
        hint.ShowOn(_slot, Anchor.Center, new(10f, 0f));
        // No time has run since the second call, so the hand must have jumped and not glided.
        Near.Equal(_slot.Position + new Vector3(10f, 0f, 0f), Hand.Position);

        // Losing the target must not break the running hint, and pointing at a destroyed element
        // must leave no hand.
        _slot.DestroyNow();
        _host.Run(3f);
        hint.ShowOn(_slot);
        Assert.Null(Hand);
    }

    public void Dispose() => _host.Dispose();
}
