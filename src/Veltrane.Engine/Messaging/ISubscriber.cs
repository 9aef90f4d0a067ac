namespace Veltrane.Engine.Messaging;

/// <summary>The receiving side of one message type.</summary>
public interface ISubscriber<out T>
{
    /// <summary>The subscription lasts until the returned token is disposed.</summary>
    IDisposable Subscribe(Action<T> handler);
}
