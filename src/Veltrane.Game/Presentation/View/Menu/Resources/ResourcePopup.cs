using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>The fading window that the energy and Bucks popups share.</summary>
public abstract class ResourcePopup : Component
{
    private const float FadeIn = 0.3f;
    private const float FadeOut = 0.2f;

    private readonly Popup _popup;

    protected ResourcePopup([SourceText] string title, string name) =>
        AttachTo(_popup = new Popup(CanvasOrder.CurrencyPopup, title, Hide, width: 1160f) { Offers }
            .Named(name).Set(popup => popup.Enabled = false));

    protected Row Offers { get; } = new(spacing: 28f);

    public void Show()
    {
        _popup.KillTweens();
        (_popup.Alpha, _popup.Enabled, _popup.Interactable) = (0f, true, true);
        _popup.FadeTo(1f, FadeIn);
    }

    public void Hide()
    {
        // Locked while it fades, so that a double click does not buy twice.
        _popup.Interactable = false;
        _popup.KillTweens();
        _popup.FadeTo(0f, FadeOut).OnComplete(() => _popup.Enabled = false);
    }
}
