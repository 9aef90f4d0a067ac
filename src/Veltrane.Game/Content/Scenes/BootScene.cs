using Veltrane.Scripts.Infrastructure.Bootstrap;

namespace Veltrane.Scripts.Content.Scenes;

/// <summary>The first scene: the loading screen and the loader that brings in the main scene.</summary>
public static class BootScene
{
    public const string Name = "BootstrapScene";

    public static Node Build() => new("Boot")
    {
        new Node("Loader") { new BootstrapSceneLoader() },
    };
}
