using Veltrane.Engine.Composition;
using Veltrane.Scripts.Infrastructure.Bootstrap;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Presentation.View.Overlays;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Content.Scenes;

/// <summary>The first scene: the loading screen and the loader that brings in the main scene.</summary>
public static class BootScene
{
    public const string Name = "BootstrapScene";

    /// <summary>Sound and vibration. Put at the top of the scene, it stays for the whole run.</summary>
    public static Node BuildFeel(Container services)
    {
        var haptics = services.Get<HapticConfig>();
        var feel = new Node("Feel") { new SoundView(services.Get<SoundConfig>()), new HapticView(haptics) };
        if (services.Get<BuildSettings>().IsDevelopmentBuild)
            feel.Add(new HapticDebugUI(haptics));
        return feel;
    }

    public static Node Build()
    {
        var loadingScreen = new LoadingScreenView();
        return new("Boot")
        {
            loadingScreen,
            new Node("Loader") { new BootstrapSceneLoader(loadingScreen, MainScene.Name) },
        };
    }
}
