namespace Veltrane.Engine.Diagnostics;

/// <summary>Calls each handler of a delegate so that one which throws is reported and the others still run.</summary>
public static class SafeCalls
{
    public static void InvokeSafely(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(static call => call(), handler);
    }

    public static void InvokeSafely<T>(this Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }

    private static void Run<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
