namespace Veltrane.Engine.Messaging;

/// <summary>A broker of any message type, for finding subscriptions that were never released.</summary>
public interface IMessageBroker
{
    int SubscriberCount { get; }
}
