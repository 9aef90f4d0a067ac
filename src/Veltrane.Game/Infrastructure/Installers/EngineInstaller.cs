using Veltrane.Engine.Composition;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>Hands the world and its systems to the services that work with them.</summary>
public sealed class EngineInstaller(World world) : IInstaller
{
    public void Install(Bindings bind)
    {
        bind.Instance(world);
        bind.Instance(world.Platform);
        bind.Instance(world.Platform.Clock);
        bind.Instance(world.Random);
        bind.Instance(world.Preferences);
        bind.Instance(world.Strings);
        bind.Instance(world.Scenes);
        bind.Instance(world.Input);
        bind.Instance(world.Graphics);
        bind.Instance(world.Audio);
    }
}
