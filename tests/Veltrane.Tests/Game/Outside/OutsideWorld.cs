/*
 * Extends the game setup and the headless host for tests of outside services. Before the launch, a
 * test replaces a service or puts a file in the data folder; afterwards it reads back the JSON
 * lines that the analytics sinks wrote there. Values and TechnicalSteps narrow Events, which
 * itself filters Lines.
 */
using System.Text.Json.Nodes;
using Veltrane.Engine.Composition;
using Veltrane.Engine.Platform;
using Veltrane.Playtest.Driving;

namespace Veltrane.Tests.Game.Outside;

/// <summary>Starts the real game against chosen outside services, and reads what they wrote.</summary>
internal static class OutsideWorld
{
    public static GameSetup With<T>(this GameSetup setup, T service)
        where T : class => setup with { Overrides = [.. setup.Overrides, new Override<T>(service)] };

    /// <summary>
    /// The text is written by the setup's single BeforeFirstLaunch hook, so a second call replaces
    /// the first file instead of adding another.
    /// </summary>
    public static GameSetup WithFile(this GameSetup setup, string name, string text) =>
        setup with { BeforeFirstLaunch = host => File.WriteAllText(Path.Combine(host.Platform.DataFolder, name), text) };

    /// <summary>
    /// A file that does not exist gives an empty array, so a test can assert that nothing was
    /// written.
    /// </summary>
    public static JsonNode[] Lines(this HeadlessHost host, string name) =>
        Path.Combine(host.Platform.DataFolder, name) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];

    public static JsonNode[] Events(this HeadlessHost host, string sink, string name) =>
        [.. host.Lines($"analytics/{sink}.jsonl").Where(line => (string?)line["event"] == name)];

    /// <summary>One parameter of each event of that name.</summary>
    public static string[] Values(this HeadlessHost host, string name, string parameter) =>
        [.. host.Events("firebase", name).Select(line => $"{line["parameters"]![parameter]}")];

    public static string[] TechnicalSteps(this HeadlessHost host, string prefix) =>
        [.. host.Events("bytebrew", "technical").Select(line => $"{line["value"]}").Where(step => step.StartsWith(prefix))];

    private sealed class Override<T>(T service) : IInstaller
        where T : class
    {
        public void Install(Bindings bind) => bind.Instance(service);
    }
}
