using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Overlays;

/// <summary>Covers the display while one screen gives way to another.</summary>
public sealed partial class TransitionScreenView : Component
{
    private const float LevelTransitionTime = 0.6f;
    private const float WindowFadeIn = 0.065f;
    private const float WindowCoveredTime = 0.47f;
    private const float WindowFadeOut = 0.25f;

    public bool IsWindowTransitionActive => _canvas.Enabled;

    public float WindowTransitionAlpha => _canvas.Alpha;

    public bool IsWindowFadeOutPhase { get; private set; }

    /// <summary>Covers the display for a moment, while the level information opens.</summary>
    public async Task LevelTransitionScreen()
    {
        // A finished window transition leaves the overlay faded out.
        _canvas.Alpha = 1f;
        _canvas.Enabled = true;
        await Wait.Seconds(LevelTransitionTime, DestroyToken);
        _canvas.Enabled = false;
    }

    /// <summary>Fades the overlay in, switches a full-screen canvas on beneath it and fades it out again.</summary>
    public void WindowsTransitionScreen(Canvas canvas)
    {
        IsWindowFadeOutPhase = false;
        _canvas.Alpha = 0f;
        _canvas.Interactable = true;
        _canvas.Enabled = true;
        _canvas.FadeTo(1f, WindowFadeIn).OnComplete(() => HideWindowTransitionScreen(canvas).Forget());
    }

    private async Task HideWindowTransitionScreen(Canvas canvas)
    {
        await Wait.Seconds(WindowCoveredTime, DestroyToken);
        canvas.Enabled = true;
        _canvas.Interactable = false;
        IsWindowFadeOutPhase = true;

        // A fade begun now would already take its first step before this step is drawn, showing the new window
        // through the overlay on the very step that it is switched on.
        await Wait.NextStep(DestroyToken);
        await _canvas.FadeTo(0f, WindowFadeOut);
        IsWindowFadeOutPhase = false;
        _canvas.Enabled = false;
    }
}
