/*
 * Shows owned against required duplicates as a fill, a text and an arrow, and animates each of
 * them separately. Show stores the numbers and has to come before the animations, which run from
 * earlier values towards the stored ones. Each animation restores its resting state when killed,
 * so stopping it halfway still leaves the right numbers on view.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>A card's duplicates against those that its next level takes, in green once they suffice.</summary>
public sealed class DuplicatesBar : Group
{
    public const float UsualHeight = 32f;

    private const float TextTravel = 7f;

    /// <summary>
    /// Fully transparent, because the arrow fades in from here.
    /// </summary>
    private static readonly Color RisingArrow = new(0.72f, 1f, 0.76f, 0f);

    private readonly Bar _bar = new(Theme.Mana);
    private readonly Image _arrow = Theme.Icon(CardIcons.Up, 28f).At(Anchor.Left);
    private int _duplicates;
    private int _required;
    private Tween? _fill;
    private Sequence? _arrowFlight;
    private Sequence? _textSwap;

    public DuplicatesBar()
    {
        _bar.Label.Name = "Duplicates";
        this.With(_bar.Stretch(32f, 0f, 0f, 0f), _arrow);
    }

    /// <summary>
    /// A requirement of 0 counts as 1, so a card without duplicates does not turn green.
    /// </summary>
    private Color Tint => _duplicates >= Math.Max(_required, 1) ? Theme.Ally : Theme.Mana;

    /// <summary>
    /// The cast avoids integer division: 3 of 4 gives 0.75, 12 of 10 is capped at 1, and a
    /// requirement of 0 does not divide by zero.
    /// </summary>
    public static float ShareOf(int duplicates, int required) => Scalar.Clamp01((float)duplicates / Math.Max(required, 1));

    public void Show(int duplicates, int required)
    {
        // Has to come first, since the kill callbacks write the earlier goal and text and would
        // otherwise overwrite the new ones.
        StopAnimations();
        (_duplicates, _required) = (duplicates, required);
        (_bar.Value, _bar.Label.Text) = (ShareOf(duplicates, required), TextOf(duplicates, required));
        _bar.Fill.Color = _arrow.Color = Tint;
    }

    /// <summary>Runs the fill from a share to the one being shown.</summary>
    public Tween FillFrom(float share, float duration)
    {
        _fill?.Kill();
        // Taken once at the start, so both the run and an early kill end on the same share.
        var goal = ShareOf(_duplicates, _required);
        _bar.Value = share;
        return _fill = _bar.Fill.FillTo(goal, duration).OnKill(() => _bar.Value = goal);
    }

    /// <summary>
    /// With a rise of 18 the arrow jumps to -6.3, climbs to 4.5 while it appears and to 22.5 while
    /// it fades. The jump sits in a callback, so the arrow stays at rest during the delay.
    /// </summary>
    public Tween RaiseArrow(float rise, float duration, float fadeIn, float delay = 0f)
    {
        _arrowFlight?.Kill();
        return _arrowFlight = Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => (_arrow.AnchoredPosition, _arrow.Color) = (new(0f, -0.35f * rise), RisingArrow))
            .Append(_arrow.FadeTo(1f, fadeIn))
            .Join(_arrow.MoveYTo(0.25f * rise, fadeIn))
            .Append(_arrow.MoveYTo(1.25f * rise, duration))
            .Join(_arrow.FadeTo(0f, duration))
            .OnKill(() => (_arrow.AnchoredPosition, _arrow.Color) = (Vector2.Zero, Tint))
            .Link(this);
    }

    /// <summary>Lifts earlier numbers away and brings the present ones up from below.</summary>
    public void SwapTextFrom(int duplicates, int required)
    {
        // Killing the earlier swap first restores text and position, so the values captured below
        // are those at rest and not a point in mid-flight.
        _textSwap?.Kill();
        var label = _bar.Label;
        var (rest, text) = (label.AnchoredPosition, label.Text);
        label.Text = TextOf(duplicates, required);
        _textSwap = Tween.Sequence()
            .Append(label.FadeTo(0f, 0.12f))
            .Join(label.MoveYTo(rest.Y + TextTravel, 0.12f))
            .AppendCallback(() => (label.Text, label.AnchoredPosition) = (text, rest with { Y = rest.Y - TextTravel }))
            .Append(label.FadeTo(1f, 0.2f))
            .Join(label.MoveYTo(rest.Y, 0.2f))
            .OnKill(() => (label.Text, label.AnchoredPosition, label.Alpha) = (text, rest, 1f))
            .Link(this);
    }

    /// <summary>Leaves the bar at rest on its present numbers.</summary>
    public void StopAnimations()
    {
        // The kill callbacks do the restoring; an animation added here needs one too.
        _fill?.Kill();
        _arrowFlight?.Kill();
        _textSwap?.Kill();
    }

    /// <summary>
    /// Bounds both numbers as the share does, so -1 of 0 reads 0/1.
    /// </summary>
    private static string TextOf(int duplicates, int required) => $"{Math.Max(duplicates, 0)}/{Math.Max(required, 1)}";
}
