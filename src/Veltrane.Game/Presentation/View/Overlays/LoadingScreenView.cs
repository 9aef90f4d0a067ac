/*
 * Shows, fills and fades out the cover; Show and Hide share one tween field, so that each stops a
 * fade under way.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Overlays;

/// <summary>Covers the start of the game until the main scene is ready.</summary>
public sealed partial class LoadingScreenView : Component
{
    public const float FadeDuration = 0.3f;

    private Tween? _fadeTween;

    public void Show()
    {
        // A fade left running by Hide would pull the alpha down again and end by disabling the
        // canvas.
        _fadeTween?.Kill();
        _canvas.Alpha = 1f;
        _canvas.BlocksInput = true;
        _canvas.Enabled = true;
        SetProgress(0f);
    }

    public void SetProgress(float value) => _progress.Value = Scalar.Clamp01(value);

    public void Hide()
    {
        _fadeTween?.Kill();
        _canvas.BlocksInput = false;
        _fadeTween = _canvas.FadeTo(0f, FadeDuration).OnComplete(() => _canvas.Enabled = false);
    }
}
