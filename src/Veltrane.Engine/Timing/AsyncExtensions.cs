namespace Veltrane.Engine.Timing;

/// <summary>Small aids for operations that run on the loop.</summary>
public static class AsyncExtensions
{
    /// <summary>Lets an operation run on by itself: it ends quietly when cancelled, and any other error is reported.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(Report, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);

    private static void Report(Task failed)
    {
        if (failed.Exception?.InnerException is { } error and not OperationCanceledException)
            Log.Exception(error);
    }
}
