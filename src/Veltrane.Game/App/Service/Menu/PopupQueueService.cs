/*
 * Runs queued popup actions one at a time from a single loop. Enqueue adds an item and starts
 * ProcessAsync if it is idle; the loop waits, picks the best item at that moment, shows it and
 * ends when the queue is empty. Dispose cancels the wait and makes later Enqueue calls do nothing.
 */
namespace Veltrane.Scripts.App.Service.Menu;

/// <summary>Collects popups for a moment, then opens them spaced apart, highest priority first.</summary>
public sealed class PopupQueueService : IDisposable
{
    private const float InitialDelay = 1f;
    private const float BetweenDelay = 0.5f;

    private readonly List<PopupQueueItem> _queue = [];
    private readonly CancellationTokenSource _cts = new();
    private int _nextOrder;
    private bool _isProcessing;

    public void Enqueue(Action? showAction, int priority)
    {
        if (showAction is null || _cts.IsCancellationRequested)
            return;

        _queue.Add(new PopupQueueItem(showAction, priority, _nextOrder++));
        // The item is added first because the loop ends at once on an empty queue. A popup queued
        // while another is being shown joins the running loop.
        if (!_isProcessing)
            ProcessAsync(_cts.Token).Forget();
    }

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
    }

    private async Task ProcessAsync(CancellationToken token)
    {
        _isProcessing = true;
        try
        {
            for (var delay = InitialDelay; _queue.Count > 0 && !token.IsCancellationRequested; delay = BetweenDelay)
            {
                await Wait.Seconds(delay, token);
                Show(DequeueNext());
            }
        }
        finally
        {
            _isProcessing = false;
        }
    }

    private PopupQueueItem DequeueNext()
    {
        // Negating Order lets the earlier arrival win a tie: of (5, 0), (9, -1) and (9, -2), the
        // second is taken.
        var next = _queue.MaxBy(item => (item.Priority, -item.Order));
        _queue.Remove(next);
        return next;
    }

    private static void Show(PopupQueueItem item)
    {
        try
        {
            item.ShowAction();
        }
        catch (Exception exception)
        {
            // One broken popup must not hold back the others.
            Log.Exception(exception);
        }
    }
}
