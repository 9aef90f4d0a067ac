using Veltrane.Engine.Platform;
using Veltrane.Scripts.Content.Scenes;
using Veltrane.Scripts.Infrastructure.Bootstrap;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Infrastructure.LocalServices.Consent;

namespace Veltrane.Playtest.Driving;

/// <summary>The real game with its real content, driven by hand in a temporary data folder.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly GameSetup _setup;
    private GameApplication _application;

    private TestGame(GameSetup setup)
        : base(setup.Seed)
    {
        _setup = setup;
        if (setup.Consent is { } isGranted)
            World.Preferences.SetInt(LocalConsent.AnswerKey, isGranted ? 1 : 0);
        setup.BeforeFirstLaunch?.Invoke(this);
        _application = Launch();
    }

    public bool IsBooted => World.Scenes.Current.Name == MainScene.Name && !BootstrapLoadingState.IsActive;

    /// <summary>Starts the game and waits until the loading screen has gone.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = StartLoading(setup);
        game.RunUntil(() => game.IsBooted);
        return game;
    }

    /// <summary>Starts the game and returns before its first step.</summary>
    public static TestGame StartLoading(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>A service of the main scene or of the whole run.</summary>
    public T Get<T>()
        where T : notnull => _application.Services.Get<T>();

    public override void Step(int count = 1)
    {
        for (; count > 0; count--)
        {
            base.Step();
            _setup.AfterEachStep?.Invoke(World);
        }
    }

    public override void Restart()
    {
        base.Restart();
        _application = Launch();
        RunUntil(() => IsBooted);
    }

    /// <summary>Loads the main scene anew, as a return from a battle does.</summary>
    public void ReloadScene()
    {
        World.Scenes.Reload();
        Step();
    }

    private GameApplication Launch()
    {
        _setup.BeforeEachLaunch?.Invoke(World);
        var settings = _setup.Settings ?? BuildSettings.Load(_setup.Content.Folder, Platform.DataFolder);
        return new(World, _setup.Content, settings, [.. _setup.Overrides]);
    }
}
