/*
 * Reads the command line, plays the game and turns the outcome into the process's exit code. Main
 * hands the chosen data folder to Play through the root command's action. Bad arguments and
 * expected startup failures both end in Fail, which writes one line to the error stream.
 */
using System.CommandLine;
using System.Globalization;
using Veltrane.Desktop.Platform;
using Veltrane.Engine.Storage.Yaml;

namespace Veltrane.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadArgument = 2;

    private static int Main(string[] args)
    {
        // Numbers are written the same on every machine; the system's language is a separate setting and stays.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var command = new RootCommand("Veltrane: hold the line from the air.") { dataFolder };
        command.SetAction(arguments => Play(arguments.GetRequiredValue(dataFolder)));

        var parsed = command.Parse(args);
        // Only the first parsing error is reported, and the game is then not started. Otherwise
        // Invoke runs the action set above, or answers a built-in option such as --help.
        return parsed.Errors is [var error, ..] ? Fail($"{error.Message} See --help.", BadArgument) : parsed.Invoke();
    }

    /// <summary>
    /// StartupException and ContentException carry messages fit for the player; any other exception
    /// passes through, so that its details are not reduced to one line.
    /// </summary>
    private static int Play(string dataFolder)
    {
        try
        {
            return DesktopGame.Run(dataFolder);
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            return Fail(exception.Message, CannotStart);
        }
    }

    private static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine($"veltrane: {reason}");
        return exitCode;
    }
}
