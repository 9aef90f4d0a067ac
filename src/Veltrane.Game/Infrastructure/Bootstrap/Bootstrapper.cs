using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service;
using Veltrane.Scripts.Infrastructure.Factory.Player;

namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>Prepares each load of the main scene before its services are initialised.</summary>
public sealed class Bootstrapper : Component
{
    [Inject]
    private GraphicSettingsService GraphicSettings { get; set; } = null!;

    [Inject]
    private CameraFactory CameraFactory { get; set; } = null!;

    protected override void OnCreated()
    {
        GraphicSettings.Apply();
        CameraFactory.CreateCamera();
    }
}
