using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Gameplay;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The services of the whole run. They are initialised and ticked in this order.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void Install(Bindings bind)
    {
        bind.WithAllContracts<GameStateService>();
    }
}
