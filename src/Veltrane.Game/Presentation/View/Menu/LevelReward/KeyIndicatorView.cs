/*
 * Draws a key from three stacked images: a dark silhouette, a fill that covers as much of it as
 * the state says, and an overlay that blinks. The fill and the blink are independent, so a key can
 * change state while it blinks.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Service;

namespace Veltrane.Scripts.Presentation.View.Menu.LevelReward;

/// <summary>The place of one key on the reward track.</summary>
public sealed class KeyIndicatorView : Group
{
    private const float BlinkOnDuration = 0.15f;
    private const float BlinkOffDuration = 0.15f;
    private const float BlinkPause = 1.7f;

    private readonly Image _fill = new(Icons.Key);
    private readonly Image _blinkOverlay = new Image(Icons.Key).Inactive().Named("Blink");
    private Sequence? _blink;

    public KeyIndicatorView() => this.With(new Image(Icons.Key).Tinted(Theme.Ink), _fill, _blinkOverlay).Sized(36f);

    /// <summary>
    /// A state other than Full or Half empties the key.
    /// </summary>
    public void SetState(KeyIndicatorState state) => _fill.Fill = state switch
    {
        KeyIndicatorState.Full => 1f,
        KeyIndicatorState.Half => 0.5f,
        _ => 0f,
    };

    public void StartBlink()
    {
        // Ends an earlier blink first, so that two loops never fade the same overlay.
        StopBlink();
        (_blinkOverlay.Active, _blinkOverlay.Alpha) = (true, 0f);
        // A cycle lasts 0.15 + 0.15 + 1.7 = 2 s.
        _blink = Tween.Sequence()
            .Append(_blinkOverlay.FadeTo(0.5f, BlinkOnDuration).WithEase(Ease.InQuad))
            .Append(_blinkOverlay.FadeTo(0f, BlinkOffDuration).WithEase(Ease.InQuad))
            .AppendInterval(BlinkPause)
            .Loop().Link(this);
    }

    public void StopBlink()
    {
        _blink?.Kill();
        _blinkOverlay.Active = false;
    }
}
