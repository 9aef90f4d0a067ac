using Veltrane.Desktop;
using Veltrane.Desktop.Rendering;
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Player;

namespace Veltrane.Playtest.Shots;

/// <summary>The world of one shot, joined to the renderer and set to the run's size, quality and language.</summary>
internal sealed class ShotStage(FrameRenderer renderer, ShotSettings settings) : IDisposable
{
    private HeadlessHost? _host;

    public ShotSettings Settings => settings;

    /// <summary>The host given to <see cref="Use"/>, or else one with an empty scene.</summary>
    public HeadlessHost Host => _host ?? Use(new HeadlessHost());

    public World World => Host.World;

    /// <summary>Takes the shot in a host of the caller's making, such as a running game, and disposes of it afterwards.</summary>
    public T Use<T>(T host)
        where T : HeadlessHost
    {
        _host = host;
        ApplySettings();
        if (settings.Language is { } code)
            Speak(code);
        return host;
    }

    public Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 60f)
    {
        var node = Host.Add(new Node("Camera") { LocalPosition = position });
        node.LookAt(target);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Draws the world as it stands, and returns what is wrong with its interface.</summary>
    public List<string> Save(string path)
    {
        ApplySettings();
        renderer.Draw(World, settings.Width, settings.Height);
        renderer.SavePng(path);
        return World.Ui.FindFaults();
    }

    public void Dispose() => _host?.Dispose();

    /// <summary>A game is told through its settings, since it selects their language whenever it loads its scene.</summary>
    private void Speak(string code)
    {
        if (World.Strings.Locales.Count > 1 && !World.Strings.TrySelect(code))
            throw new StartupException($"There is no language {code}, only: {string.Join(", ", World.Strings.Locales)}.");
        if (_host is TestGame { IsBooted: true } game)
            game.Get<ISettingsService>().SetCountryLanguage(SupportedLanguages.DefaultCountry(code), code);
    }

    /// <summary>Done again before drawing, since a game chooses its own quality whenever it loads its scene.</summary>
    private void ApplySettings()
    {
        renderer.Attach(World);
        World.Graphics.ScreenSize = new(settings.Width, settings.Height);
        World.Graphics.QualityLevel = settings.Quality;
    }
}
