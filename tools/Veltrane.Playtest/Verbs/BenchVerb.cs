/*
 * Holds a battle at a fixed number of units and times it step by step, with a warm-up before the
 * measured run. Without a level it reports step times, allocations and collections, then the frame
 * rate if drawing was asked for; with a level it goes to DrawLevel, which measures frames only.
 * Both paths time through Measure, whose sorted output the percentiles rely on.
 */
using System.CommandLine;
using System.Diagnostics;
using Veltrane.Desktop.Rendering;
using Veltrane.Desktop.Windowing;
using Veltrane.Playtest.Bench;
using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Verbs;

/// <summary>Times the steps of a standing battle, the making of replacements included, and then perhaps its frames.</summary>
internal sealed class BenchVerb()
    : Verb("bench", "Measures a battle held at a number of live units.", Units, Draw, Quality, Level)
{
    private const int WarmUpSteps = 60 * Time.StepsPerSecond;
    private const int MeasuredSteps = 60 * Time.StepsPerSecond;
    private const int SettlingSteps = 3 * Time.StepsPerSecond;
    private const int WarmUpFrames = 10;
    private const int MeasuredFrames = 120;
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly Option<int> Units = new("--units") { Description = "Of both teams together.", Required = true };
    private static readonly Option<bool> Draw = new("--draw") { Description = $"Also draws the battle, at {Width}x{Height}." };

    private static readonly Option<int?> Level = new("--level") { Description = "Only draws, in this level's own battle." };

    private static readonly Option<int> Quality = new Option<int>("--quality")
    {
        Description = "The quality level to draw at.",
        DefaultValueFactory = _ => 1,
    }.AcceptOnlyFromAmong("0", "1");

    protected override Verdict Run(ParseResult arguments)
    {
        var units = arguments.GetValue(Units);
        // Throws before a window or game is opened; Verb turns the exception into a failed
        // verdict.
        ArgumentOutOfRangeException.ThrowIfLessThan(units, 2);
        var level = arguments.GetValue(Level);
        // A level implies drawing even without --draw, which is why the renderer can be taken as
        // not null in the call to DrawLevel. The window is declared before the renderer and the
        // game, so it is disposed last.
        using var window = arguments.GetValue(Draw) || level is not null ? GameWindow.OpenHidden(Width, Height) : null;
        using var renderer = window is null ? null : new FrameRenderer(GameWindow.GetProcAddress) { IsOffscreen = true };
        using var game = TestGame.Start(new() { BeforeEachLaunch = world => renderer?.Attach(world) });
        game.World.Graphics.QualityLevel = arguments.GetValue(Quality);
        if (level is not null)
            return DrawLevel(game, level.Value, units, renderer!);

        var battle = new StandingBattle(game, units);
        // The times of the warm-up are thrown away with their array.
        Measure(battle.Step, new double[WarmUpSteps]);

        // Allocated before the counters are read, so that the array itself is not counted in the
        // bytes per step.
        var steps = new double[MeasuredSteps];
        // The bytes are those of this thread alone, while the collection count is for the whole
        // process.
        var (bytesBefore, gen2Before) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        Measure(battle.Step, steps);
        var (bytes, gen2) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, GC.CollectionCount(2) - gen2Before);

        // The times are sorted, so an index is a percentile: of 3600 steps, the P99 is at index
        // 3564 and 35 steps lie above it. These keys are spelled in camel case by hand, because
        // the naming policy of the JSON output leaves dictionary keys alone.
        Dictionary<string, object> figures = new()
        {
            ["units"] = units,
            ["stepMedianMs"] = Math.Round(steps[MeasuredSteps / 2], 3),
            ["stepP99Ms"] = Math.Round(steps[MeasuredSteps * 99 / 100], 3),
            ["bytesPerStep"] = bytes / MeasuredSteps,
            ["gen2"] = gen2,
            ["shots"] = battle.Shots,
            ["deaths"] = battle.Deaths,
        };
        // The right side runs from left to right, so DrawCalls is read after the frames are drawn.
        // Shots and deaths were noted earlier and leave these frames out.
        if (renderer is not null)
            (figures["fps"], figures["drawCalls"]) = (MeasureFrameRate(battle, game.World, renderer), renderer.DrawCalls);

        // A battle without a shot fails, as its times would say nothing about fighting.
        return new(battle.Shots > 0, figures);
    }

    /// <summary>Has the HUD up, and is kept short because a level's battle comes to an end.</summary>
    private static Verdict DrawLevel(TestGame game, int level, int units, FrameRenderer renderer)
    {
        game.StartBattle(level);
        var battle = new StandingBattle(game, units);
        Measure(battle.Step, new double[SettlingSteps]);
        var fps = MeasureFrameRate(battle, game.World, renderer);
        var figures = new { units, level, fps, renderer.DrawCalls, ResidentMb = Environment.WorkingSet / (1024 * 1024) };
        return new(battle.Shots > 0 && game.BattleResult is null, figures);
    }

    /// <summary>
    /// A frame is one step plus its drawing, so the rate includes the simulation. It comes from the
    /// mean time: 8 ms a frame gives 125.
    /// </summary>
    private static double MeasureFrameRate(StandingBattle battle, World world, FrameRenderer renderer)
    {
        var frames = new double[MeasuredFrames];
        Measure(Frame, new double[WarmUpFrames]);
        Measure(Frame, frames);
        return Math.Round(1000 / frames.Average(), 1);

        void Frame()
        {
            battle.Step();
            renderer.Draw(world, Width, Height);
            renderer.Finish();
        }
    }

    /// <summary>Fills the array with the times of so many runs, shortest first.</summary>
    private static void Measure(Action work, double[] milliseconds)
    {
        // The loop variable is a reference into the array, so assigning to it stores the time.
        foreach (ref var time in milliseconds.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
    }
}
