/*
 * Checks that a message bus drops its own subscriptions when disposed and leaves its brokers
 * working for others. Build creates the bus by reflection over brokers kept in a dictionary, so a
 * test can also publish or listen on a broker directly, past the bus.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Utils.MessageBuses;

namespace Veltrane.Tests.Game.Utils;

public sealed class MessageBusTests
{
    private readonly Dictionary<Type, object> _brokers = [];

    [Fact]
    public void Disposing_the_camera_bus_silences_everyone_who_listened_through_it_and_no_one_else()
    {
        var bus = Build<CameraMessageBus>();
        var heard = new List<string>();
        bus.Subscribe((CameraShakeDTO _) => heard.Add("presenter"));
        bus.Subscribe((ChangeWeaponDTO _) => heard.Add("shooter"));
        Broker<CameraShakeDTO>().Subscribe(_ => heard.Add("direct"));

        bus.Publish(new CameraShakeDTO(1f, 0.1f));
        bus.Dispose();
        // A second Dispose must be harmless. The bus can still publish afterwards, which is why
        // "direct" is heard twice, and still take subscribers, which the last Dispose silences
        // again.
        bus.Dispose();
        bus.Publish(new CameraShakeDTO(1f, 0.1f));
        Broker<ChangeWeaponDTO>().Publish(new(default));
        bus.Subscribe((ChangeWeaponDTO _) => heard.Add("latecomer"));
        Broker<ChangeWeaponDTO>().Publish(new(default));
        bus.Dispose();
        Broker<ChangeWeaponDTO>().Publish(new(default));

        Assert.Equal(["presenter", "direct", "direct", "latecomer"], heard);
    }

    /// <summary>
    /// Works only for message types that Build has met; others throw, as no broker is stored for
    /// them.
    /// </summary>
    private MessageBroker<T> Broker<T>() => (MessageBroker<T>)_brokers[typeof(T)];

    // One broker for each message type that the bus publishes or hears, as the scene's container gives them.
    private T Build<T>()
    {
        // Single throws if the bus has more or fewer than one public constructor.
        var constructor = typeof(T).GetConstructors().Single();
        var brokers = constructor.GetParameters().Select(parameter => BrokerOf(parameter.ParameterType.GetGenericArguments()[0]));
        return (T)constructor.Invoke([.. brokers]);
    }

    private object BrokerOf(Type message)
    {
        // One broker per type is reused, so a publisher and a subscriber of the same message meet
        // on the same instance.
        if (!_brokers.TryGetValue(message, out var broker))
            _brokers[message] = broker = Activator.CreateInstance(typeof(MessageBroker<>).MakeGenericType(message))!;
        return broker;
    }
}
