/*
 * Builds the transition cover once, disabled, so it stays out of sight until LevelTransitionScreen
 * or WindowsTransitionScreen enables the canvas.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Overlays;

public sealed partial class TransitionScreenView
{
    private readonly Canvas _canvas;

    public TransitionScreenView() => AttachTo(_canvas = new Canvas(CanvasOrder.Transition)
    {
        Theme.Backdrop(),
        new RadarScope().At(Anchor.Center).Sized(1000f),
        Theme.Icon("icons/emblem", 220f).At(Anchor.Center),
    }.Disabled().Named("Transition"));
}
