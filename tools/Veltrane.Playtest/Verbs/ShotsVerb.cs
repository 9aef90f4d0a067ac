/*
 * Draws the chosen shots one after another with a single hidden window and renderer, and writes
 * each to a file named after it. A shot is arranged on a stage of its own, and saving that stage
 * returns the texts that overflow. Their sum decides the verdict, so one overflow in any shot
 * fails the verb, though the remaining shots are still saved.
 */
using System.CommandLine;
using Veltrane.Desktop.Rendering;
using Veltrane.Desktop.Windowing;
using Veltrane.Playtest.Shots;

namespace Veltrane.Playtest.Verbs;

/// <summary>Saves a PNG of each shot, drawn by the real renderer, and prints every text that overflows in one.</summary>
internal sealed class ShotsVerb()
    : Verb("shots", "Photographs every screen, model sheet and level.", Out, Screen, Language, Size, Quality)
{
    private static readonly Option<DirectoryInfo> Out = new("--out") { Description = "The folder to fill.", Required = true };

    private static readonly Option<string[]> Screen = new("--screen")
    {
        Description = "Only these shots; * stands for any letters.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<string?> Language = new("--language") { Description = "A language code, such as ru." };

    private static readonly Option<(int Width, int Height)> Size = WindowSize.Option("In pixels", (1920, 1080));

    private static readonly Option<int> Quality = new Option<int>("--quality")
    {
        Description = "The quality level.",
        DefaultValueFactory = _ => 1,
    }.AcceptOnlyFromAmong("0", "1");

    protected override Verdict Run(ParseResult arguments)
    {
        var shots = ShotCatalog.Matching(arguments.GetValue(Screen) ?? []);
        var (width, height) = arguments.GetValue(Size);
        var settings = new ShotSettings(width, height, arguments.GetValue(Quality), arguments.GetValue(Language));
        // Does nothing to a folder that exists, so files of other shots from earlier runs stay in
        // it.
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(Out).FullName);

        // Opened before the renderer, which gets its graphics functions through GameWindow, and
        // disposed after it.
        using var window = GameWindow.OpenHidden(width, height);
        using var renderer = new FrameRenderer(GameWindow.GetProcAddress) { IsOffscreen = true };
        var overflows = 0;
        foreach (var shot in shots)
        {
            // Disposed at the end of each turn, before the next shot is arranged.
            using var stage = new ShotStage(renderer, settings);
            shot.Arrange(stage);
            var path = Path.Combine(folder.FullName, $"{shot.Name}.png");
            var faults = stage.Save(path);
            Console.WriteLine($"{path} ({renderer.DrawCalls} draw calls)");
            faults.ForEach(fault => Console.WriteLine($"  {fault}"));
            overflows += faults.Count;
        }

        return new(overflows == 0, new { Screens = shots.Count, Overflows = overflows });
    }
}
