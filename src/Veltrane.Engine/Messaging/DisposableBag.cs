namespace Veltrane.Engine.Messaging;

/// <summary>Collects subscriptions to end them together. It can be filled again afterwards.</summary>
public sealed class DisposableBag : IDisposable
{
    private readonly Queue<IDisposable> _items = [];

    public void Add(IDisposable item) => _items.Enqueue(item);

    public void Dispose()
    {
        while (_items.TryDequeue(out var item))
            item.Dispose();
    }
}
