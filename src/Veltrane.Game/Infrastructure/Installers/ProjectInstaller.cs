using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.App.Service.Persistence;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>The services of the whole run. They are initialised and ticked in this order.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void Install(Bindings bind)
    {
        bind.Contract<ISaveFolder, SaveFolder>();
        bind.WithAllContracts<FilePersistenceService>();
        bind.Self<PlayerProfileModel>();
        bind.WithAllContracts<GameStateService>();
    }
}
