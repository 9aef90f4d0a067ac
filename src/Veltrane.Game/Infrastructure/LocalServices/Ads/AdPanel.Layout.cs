/*
 * Builds the countdown panel's canvas and keeps its ring and number in step with the elapsed time.
 * The constructor creates both elements inside the canvas expression and draws them once; after
 * that Update advances _elapsed and calls ShowProgress each time.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Ads;

internal sealed partial class AdPanel
{
    private const float RingSize = 300f;
    private const float RingWidth = 16f;

    private readonly Image _ring;
    private readonly Label _countdown;
    /// <summary>
    /// The number now on the label. It starts at 0, which differs from the first value of 3, so the
    /// first call always writes the text.
    /// </summary>
    private int _shownSeconds;

    private AdPanel(Action<bool> onClosed)
    {
        _onClosed = onClosed;
        AttachTo(new Canvas(CanvasOrder.Ad)
        {
            Theme.Backdrop(),
            new Column(Theme.Padding)
            {
                Theme.Icon(Icons.Ad, 96f).Tinted(Theme.Dim),
                Theme.Title("Advertisement"),
                new Group
                {
                    new Glow(Theme.Amber.WithAlpha(0.16f)).Stretch(-140f),
                    new Image(Theme.Ink, Shape.Ellipse),
                    new Image(Theme.Edge, Shape.Ellipse) { StrokeWidth = RingWidth },
                    (_ring = new Image(Theme.Amber, Shape.Ellipse) { StrokeWidth = RingWidth, FillMode = FillMode.Clockwise }),
                    (_countdown = Theme.Number(size: 140f)),
                }.Sized(RingSize),
                Theme.Body("Watch to the end to earn your reward.", 32f),
                Theme.Note("This placeholder stands in for a real advertisement."),
            }.At(Anchor.Center, y: 30f).Wide(1200f),
            Theme.CloseButton(() => Close(wasWatched: false)).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        }.Named("Ad"));
        // Has to follow AttachTo, whose argument assigns _ring and _countdown. It shows an empty
        // ring and a 3 before the first Update.
        ShowProgress();
    }

    private void ShowProgress()
    {
        _ring.Fill = _elapsed / Seconds;
        // Rounds up so that a started second still counts: at 1.2 s elapsed, 1.8 s remain and the
        // label shows 2, with the ring at 0.4. The text is rebuilt only when this whole number
        // changes.
        var secondsLeft = (int)MathF.Ceiling(Seconds - _elapsed);
        if (secondsLeft != _shownSeconds)
            _countdown.Text = $"{_shownSeconds = secondsLeft}";
    }
}
