/*
 * Adds a moving highlight to a button and remembers whether it should run. Callers go through Set,
 * which finds or creates the one component on the button and passes the wish to SetPlaying. The
 * wish in _isPlaying outlives a disabled button: OnDisabled only stops the sequence, and OnEnabled
 * starts it again if wanted.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>A band of light that sweeps over a button again and again, beneath its label.</summary>
public sealed class PurchaseButtonShine : Component
{
    private const string ShineObjectName = "PurchaseShine";
    private const float InitialDelay = 0.25f;
    private const float Interval = 1.8f;
    private const float Duration = 0.7f;
    private const float BandWidth = 34f;
    private const float BandAlpha = 0.45f;
    private const float BandAngle = -18f;

    private readonly Element _button;
    private readonly Image _band = new Image(Color.White).At(Anchor.Center).Turned(BandAngle).Inactive().Named(ShineObjectName);
    private Sequence? _sequence;
    private bool _isPlaying;

    private PurchaseButtonShine(Element button)
    {
        _button = button;
        var outline = (button as ThemeButton)?.Shape ?? Shape.Box;
        // The mask clips the band to the button's outline, and index 0 puts it beneath the label.
        var mask = new Sketch((painter, rect) => painter.Clip(outline, rect)) { _band.Floating() }.Floating();
        button.Add(mask);
        mask.SiblingIndex = 0;
    }

    public static void Set(Element? button, bool isPlaying)
    {
        // A null or destroyed button is ignored.
        if (button is { IsDestroyed: false })
            (button.Get<PurchaseButtonShine>() ?? button.Add(new PurchaseButtonShine(button))).SetPlaying(isPlaying);
    }

    /// <summary>The wish is kept while the button is switched off.</summary>
    public void SetPlaying(bool isPlaying)
    {
        _isPlaying = isPlaying;
        // Stopping first keeps two sequences from running at once, and leaves the band at alpha 0,
        // which Play relies on during its first delay.
        Stop();
        if (isPlaying && IsRunning)
            Play();
    }

    protected override void OnEnabled() => SetPlaying(_isPlaying);

    protected override void OnDisabled() => Stop();

    private void Play()
    {
        // The size is read below, so the layout must be up to date.
        World.Ui.UpdateLayout();
        var size = Vector2.Max(_button.Size, Vector2.One);
        // Half the width plus 1.2 bands puts both ends of the sweep outside the button: at a width
        // of 300 the band goes from -190.8 to 190.8.
        var reach = 0.5f * size.X + 1.2f * BandWidth;
        _band.Size = new(BandWidth, 1.8f * size.Y);
        _band.AnchoredPosition = new(-reach, 0f);
        _band.Active = true;
        // The first delay is inside the loop, so one round takes 0.25 + 0.7 + 1.8 = 2.75 seconds.
        _sequence = Tween.Sequence()
            .AppendInterval(InitialDelay)
            .AppendCallback(() => _band.Alpha = BandAlpha)
            .Append(_band.MoveXTo(reach, Duration).WithEase(Ease.InOutSine))
            .AppendCallback(() => _band.Alpha = 0f)
            .AppendInterval(Interval)
            .Loop().Unscaled().Link(Node);
    }

    private void Stop()
    {
        _sequence?.Kill();
        (_band.Alpha, _band.Active) = (0f, false);
    }
}
