using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service;

namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>Prepares each load of the main scene before its services are initialised.</summary>
public sealed class Bootstrapper : Component
{
    [Inject]
    private GraphicSettingsService GraphicSettings { get; set; } = null!;

    protected override void OnCreated() => GraphicSettings.Apply();
}
