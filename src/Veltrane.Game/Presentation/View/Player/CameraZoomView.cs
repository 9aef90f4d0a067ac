/*
 * Shows the current zoom step as a number and as lit pips, and passes clicks to the presenter.
 * Init must come first: until then a click does nothing and there is a single pip. Afterwards
 * UpdateVisuals sets both parts from the step's index.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.Presenter.Player;

namespace Veltrane.Scripts.Presentation.View.Player;

/// <summary>The HUD's zoom button, which shows the step that the lens is at.</summary>
public sealed class CameraZoomView : Component
{
    private readonly Label _zoomLevelText = Theme.Number(size: 36f);
    private readonly Pips _levelIndicators = new(1);
    private CameraZoomPresenter? _presenter;

    public CameraZoomView() => AttachTo(new ThemeButton(Skin.Slate, () => _presenter?.ToggleNextZoomLevel())
    {
        _zoomLevelText.At(Anchor.Center, 0f, 10f),
        _levelIndicators.At(Anchor.Bottom, 0f, 20f).Sized(68f, 8f),
        Theme.KeyCap("Wheel").At(Anchor.Top, Anchor.Center, 0f, 6f),
    }.At(Anchor.Right, Anchor.Center, -Theme.Margin - 52f, 120f).Sized(104f, 104f).Named("Zoom").CachedLook());

    public void Init(CameraZoomPresenter presenter)
    {
        _presenter = presenter;
        _levelIndicators.Count = presenter.LevelCount;
        UpdateVisuals(0);
    }

    public void UpdateVisuals(int activeIndex)
    {
        // The index counts from zero, so index 2 lights three pips and reads x3, which is the
        // step's number and not a measured magnification.
        _levelIndicators.Lit = activeIndex + 1;
        _zoomLevelText.Text = $"x{activeIndex + 1}";
    }
}
