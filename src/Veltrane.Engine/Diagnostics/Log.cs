namespace Veltrane.Engine.Diagnostics;

/// <summary>The process's log. Errors reach <see cref="OnError"/> even while output is off.</summary>
public static class Log
{
    private static bool _isReporting;

    /// <summary>An error that a listener causes while it handles another is written out but not raised again.</summary>
    public static event Action<ErrorReport>? OnError;

    public static bool IsOutputEnabled { get; set; } = true;

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Report(new(message, Environment.StackTrace, null));

    public static void Exception(Exception exception) =>
        Report(new($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", exception));

    private static void Report(ErrorReport report)
    {
        Write("error", report.ToString());
        if (_isReporting)
            return;

        _isReporting = true;
        OnError.InvokeSafely(report);
        _isReporting = false;
    }

    private static void Write(string level, string message)
    {
        if (IsOutputEnabled)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
