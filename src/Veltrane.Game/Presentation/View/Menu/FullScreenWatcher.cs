using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.UI;

namespace Veltrane.Scripts.Presentation.View.Menu;

/// <summary>Rests the camera while a canvas that hides the whole world is shown, whoever switches that canvas.</summary>
public sealed class FullScreenWatcher(Canvas canvas) : Component
{
    public event Action<bool>? OnVisibilityChanged;

    /// <summary>As last reported.</summary>
    public bool IsVisible { get; private set; }

    [Inject]
    private FullScreenMenuRenderService MenuRender { get; set; } = null!;

    protected override void LateUpdate()
    {
        if (canvas.Enabled == IsVisible)
            return;
        MenuRender.SetActive(this, IsVisible = canvas.Enabled);
        OnVisibilityChanged?.Invoke(IsVisible);
    }

    protected override void OnDisabled() => MenuRender.SetActive(this, IsVisible = false);
}
