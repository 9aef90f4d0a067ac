/*
 * Builds a popup over the game and forwards its Reload button as an event; showing and hiding only
 * switch the canvas, so the button keeps whatever interactable state SetReloadInteractable last
 * gave it.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Overlays;

/// <summary>Covers the whole game while there is no connection.</summary>
public sealed class NoConnectionView : Component
{
    private readonly ThemeButton _reloadButton;
    private readonly Canvas _canvas;

    /// <summary>
    /// The click handler reads the event when it runs, so subscribers added after construction are
    /// heard, and a click with none does nothing.
    /// </summary>
    public NoConnectionView() => AttachTo(_canvas = new Popup(CanvasOrder.NoConnection, "No connection")
    {
        new Group { new Glow(Theme.Mana.WithAlpha(0.35f)).Sized(360f), Theme.Icon("icons/offline", 220f) }.Tall(230f),
        Theme.Body("Check your internet connection and try again.", 32f),
        (_reloadButton = Theme.PrimaryButton("Reload", () => OnReloadClicked?.Invoke()).Answering().Wide(440f)),
    }.Disabled().Named("NoConnection"));

    public event Action? OnReloadClicked;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void SetReloadInteractable(bool isInteractable) => _reloadButton.Interactable = isInteractable;
}
