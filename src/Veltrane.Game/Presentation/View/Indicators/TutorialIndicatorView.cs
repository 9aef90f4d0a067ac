using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Indicators;

/// <summary>The large, pulsing arrow that leads a new player to the nearest enemy.</summary>
public sealed class TutorialIndicatorView() : IndicatorView(Theme.Amber, size: 96f)
{
    private const float PulseDuration = 0.7f;

    private Tween? _pulseTween;

    public override void SetActive(bool active)
    {
        _pulseTween?.Kill();
        SetScale(active ? 0f : 1f);
        if (active)
            _pulseTween = this.ScaleTo(1f, PulseDuration).WithEase(Ease.Linear).Loop();
        base.SetActive(active);
    }
}
