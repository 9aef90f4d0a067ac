namespace Veltrane.Engine.Messaging;

/// <summary>Lets a subscription be made and kept in one line.</summary>
public static class DisposableExtensions
{
    public static void AddTo(this IDisposable item, DisposableBag bag) => bag.Add(item);
}
