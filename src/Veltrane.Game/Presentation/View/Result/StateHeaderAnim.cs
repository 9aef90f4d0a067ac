/*
 * Animates a title between two brackets over a soft glow. StartStateAnimation resets everything,
 * moves the brackets inwards, holds them for the given delay, then shows the text while they
 * spring out to the edges. PrepareStartState and ShowFinalState jump to either end, and both stop
 * a running animation first. A caller may animate Title freely, because the header moves only the
 * text group inside it.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Result;

/// <summary>A screen's title between two brackets, which close in and then snap open to show it. It runs in real time.</summary>
public sealed class StateHeaderAnim : Group
{
    /// <summary>Seconds of each move of the brackets.</summary>
    public const float OpeningDuration = 0.08f;

    private const float GlowDuration = 0.8f;
    private const float TextFadeDuration = 0.05f;
    private const float PunchStepDuration = 0.06f;

    /// <summary>
    /// A chevron that points right at angle 0 and left at -180.
    /// </summary>
    private static readonly Shape Bracket =
        Shape.Polygon(new(0f, 0f), new(0.45f, 0f), new(1f, 0.5f), new(0.45f, 1f), new(0f, 1f), new(0.55f, 0.5f));

    private readonly Group _text;
    private readonly Element _glow;
    private readonly Image _leftBracket;
    private readonly Image _rightBracket;

    public StateHeaderAnim([SourceText] string title, Color color, float width = 1200f)
    {
        _glow = new Sketch((painter, rect) => DrawGlow(painter, rect, color));
        _text = [Theme.Display(title).Stretch(70f, 0f)];
        _leftBracket = new Image(color, Bracket).Sized(40f, 84f).At(Anchor.Left, Anchor.Center);
        _rightBracket = new Image(color, Bracket).Sized(40f, 84f).At(Anchor.Right, Anchor.Center);
        this.With(_glow, Title.With(_text), _leftBracket, _rightBracket).Sized(width, 124f);
    }

    /// <summary>Holds the text, for a screen that animates it further.</summary>
    public Group Title { get; } = [];

    /// <param name="textDelay">How long the brackets stay closed.</param>
    public void StartStateAnimation(float textDelay = 0f)
    {
        PrepareStartState();
        // The glow has its own sequence, so its 0.8 seconds run beside the brackets and do not
        // delay them.
        NewSequence().Append(_glow.FadeTo(1f, GlowDuration));

        // At a width of 1200 the brackets start 225 units in from the edges and close to 440, then
        // open to 0.
        PlaceBrackets(Width / 6.5f + _leftBracket.Width, isOpen: false);
        NewSequence()
            .Append(MoveBrackets(Width / 3f + _leftBracket.Width).WithEase(Ease.Linear))
            .AppendInterval(textDelay)
            .AppendCallback(RevealText)
            .Append(MoveBrackets(0f).WithEase(Ease.OutCubic));
    }

    public void PrepareStartState()
    {
        Rest(alpha: 0f);
        PlaceBrackets(0f, isOpen: false);
    }

    public void ShowFinalState()
    {
        Rest(alpha: 1f);
        PlaceBrackets(0f, isOpen: true);
    }

    protected override void OnActiveInHierarchyChanged()
    {
        // A hidden header stops where it is; the next start or final state sets all its values
        // anew.
        if (!IsActiveInHierarchy)
            Tween.KillAll(_text);
    }

    private static void DrawGlow(Painter painter, Rect rect, Color color)
    {
        // The glow spills over the header's bounds: 1200 by 124 becomes 1560 by 198, around the
        // same centre.
        var size = rect.Size * new Vector2(1.3f, 1.6f);
        painter.Fill(new Rect(rect.Center - size / 2f, size), Brush.Radial(color.WithAlpha(0.34f), color.WithAlpha(0f)));
        DrawRule(painter, rect with { Size = new(rect.Width, 2f) }, color);
        DrawRule(painter, new Rect(rect.PointAt(Anchor.TopLeft), new Vector2(rect.Width, 2f)), color);
    }

    /// <summary>
    /// Draws a line in two halves, strongest in the middle and clear at both ends.
    /// </summary>
    private static void DrawRule(Painter painter, Rect rect, Color color)
    {
        var half = rect with { Size = rect.Size with { X = rect.Width / 2f } };
        painter.Fill(half, Brush.Horizontal(color.WithAlpha(0f), color));
        painter.Fill(half with { Min = rect.PointAt(Anchor.Bottom) }, Brush.Horizontal(color, color.WithAlpha(0f)));
    }

    private void Rest(float alpha)
    {
        // Must come before the values are set, or a running tween would write over them.
        Tween.KillAll(_text);
        (_glow.Alpha, _text.Alpha, _text.AnchoredPosition) = (alpha, alpha, Vector2.Zero);
    }

    private void RevealText()
    {
        // Flips the brackets outwards where they stand; the move to the edges comes next in the
        // caller's sequence.
        PlaceBrackets(_leftBracket.AnchoredPosition.X, isOpen: true);
        var sequence = NewSequence().Append(_text.FadeTo(1f, TextFadeDuration));
        // Shakes the text down and up by 5 units and ends at 0, its place at rest.
        foreach (var y in (ReadOnlySpan<float>)[-5f, 5f, 0f])
            sequence.Append(_text.MoveYTo(y, PunchStepDuration).WithEase(Ease.InOutSine));
    }

    /// <summary>
    /// Closed brackets point at each other, open ones point away.
    /// </summary>
    private void PlaceBrackets(float inset, bool isOpen)
    {
        SetInset(inset);
        (_leftBracket.Angle, _rightBracket.Angle) = isOpen ? (-180f, 0f) : (0f, -180f);
    }

    /// <summary>
    /// Reading the left bracket is enough, since SetInset keeps the right one its mirror image.
    /// </summary>
    private ValueTween<float> MoveBrackets(float inset) =>
        Tween.To(() => _leftBracket.AnchoredPosition.X, SetInset, inset, OpeningDuration);

    private void SetInset(float inset) =>
        (_leftBracket.AnchoredPosition, _rightBracket.AnchoredPosition) = (new(inset, 0f), new(-inset, 0f));

    // The text is the key of all the header's tweens, which leaves the header itself to whoever shows it.
    private Sequence NewSequence() => Tween.Sequence().Unscaled().On(_text);
}
