using Veltrane.Engine.Composition;
using Veltrane.Scripts.Content.Pictures;
using Veltrane.Scripts.Content.Scenes;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Infrastructure.Installers;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>The game, started in a world. Its host steps the world, and disposes it to quit.</summary>
public sealed class GameApplication
{
    private readonly Container _processServices;
    private Container? _sceneServices;

    /// <param name="overrides">Bindings that take the place of the game's own process-wide ones.</param>
    public GameApplication(World world, GameContent content, BuildSettings settings, params IInstaller[] overrides)
    {
        SafeDebug.ConfigureRuntimeLogging();
        content.Strings.InstallIn(world);
        ModelPictures.RegisterIn(world);
        _processServices = Container.ForProcess(
            world,
            [
                new EngineInstaller(world),
                new LocalServicesInstaller(),
                new ProjectInstaller(),
                new ScriptableInstaller(content, settings),
                .. overrides,
            ]);

        world.Scenes.Register(BootScene.Name, BuildBootScene);
        world.Scenes.Register(MainScene.Name, BuildMainScene);
        world.Scenes.Load(BootScene.Name);
    }

    /// <summary>The main scene's container, which also holds all that is process-wide; before that scene, the latter.</summary>
    public Container Services => _sceneServices ?? _processServices;

    private void BuildBootScene(Scene scene)
    {
        scene.Root.Add(BootScene.BuildFeel(_processServices));
        scene.Root.Add(BootScene.Build());
    }

    private void BuildMainScene(Scene scene)
    {
        var views = MainScene.Build();
        scene.Root.Add(views);
        _sceneServices = _processServices.ForScene(scene, new BaseInstaller(), new MessageInstaller(), new ViewInstaller(views));
    }
}
