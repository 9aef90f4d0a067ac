/*
 * Builds the loading cover once, in the constructor, and keeps the two nodes that change later:
 * the canvas, which Show and Hide switch and fade, and the bar, which SetProgress fills.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Overlays;

public sealed partial class LoadingScreenView
{
    private readonly Canvas _canvas;
    private readonly Bar _progress;

    /// <summary>
    /// The canvas is not disabled here, as the transition screen's is, so the cover needs no Show
    /// to be enabled.
    /// </summary>
    public LoadingScreenView() => AttachTo(_canvas = new Canvas(CanvasOrder.Loading)
    {
        Theme.Backdrop(),
        new RadarScope().At(Anchor.Center, 0f, 150f).Sized(1500f),
        new Glow(Theme.Amber.WithAlpha(0.3f)).At(Anchor.Center, 0f, 150f).Sized(620f),
        Theme.Icon("icons/emblem", 340f).At(Anchor.Center, 0f, 150f),
        Theme.Number("V E L T R A N E", 116f).At(Anchor.Center, 0f, -130f),
        (_progress = new Bar(Theme.Amber) { Cells = 20 }).At(Anchor.Bottom, 0f, 170f).Sized(920f, 28f),
        Theme.Label("Loading").Tinted(Theme.Dim).At(Anchor.Bottom, 0f, 110f).Wide(920f),
    }.Named("Loading"));
}
