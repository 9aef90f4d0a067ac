using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Dialogs;

namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>Stands in for every ad in a development build, and pays when it is dismissed.</summary>
public sealed class DevAdOverlayView : Component
{
    private Action? _onComplete;

    public DevAdOverlayView() => AttachTo(
        new TopDialog(CanvasOrder.Development, Icons.Ad, "Development build", "An advertisement would be shown here.")
            .WithAnswer("OK", isMain: true, () => _onComplete?.Invoke()));

    public static Template<DevAdOverlayView> Template { get; } = new("DevAd", () => new DevAdOverlayView().Node);

    public void Show(Action onComplete)
    {
        _onComplete = onComplete;
        Node.KeepAcrossScenes();
    }
}
