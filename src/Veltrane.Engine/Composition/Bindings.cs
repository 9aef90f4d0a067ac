using Autofac;
using Autofac.Builder;
using Veltrane.Engine.Messaging;

namespace Veltrane.Engine.Composition;

/// <summary>What a container hands out. Every binding is a single instance; a later one hides an earlier of its type.</summary>
public sealed class Bindings
{
    private static readonly Type[] Roles = [typeof(IInitializable), typeof(ITickable), typeof(IDisposable)];

    private readonly ContainerBuilder _builder;

    internal Bindings(ContainerBuilder builder) => _builder = builder;

    /// <summary>The classes whose roles take effect, in binding order.</summary>
    internal List<Type> RoleHolders { get; } = [];

    /// <summary>Binds a class as itself and as each of its interfaces, and lets its roles take effect.</summary>
    /// <param name="arguments">Constructor values that the container does not hold, matched by type in order.</param>
    public void WithAllContracts<T>(params object[] arguments)
        where T : class
    {
        var interfaces = typeof(T).GetInterfaces();
        Register<T>(arguments).AsSelf().As([.. interfaces.Except(Roles)]);
        if (interfaces.Intersect(Roles).Any() && !RoleHolders.Contains(typeof(T)))
            RoleHolders.Add(typeof(T));
    }

    /// <summary>Binds a class as itself alone. No role takes effect, not even disposal.</summary>
    public void Self<T>(params object[] arguments)
        where T : class => Register<T>(arguments).AsSelf();

    /// <summary>Binds one interface to a class. Asking for a list of the interface gives all bound to it, in order.</summary>
    public void Contract<TContract, TClass>(params object[] arguments)
        where TContract : notnull
        where TClass : class, TContract => Register<TClass>(arguments).As<TContract>();

    public void Instance<T>(T instance)
        where T : class => _builder.RegisterInstance(instance).As<T>().ExternallyOwned();

    /// <summary>Binds the publishing and the subscribing side of a message type.</summary>
    public void Broker<T>() =>
        _builder.RegisterInstance(new MessageBroker<T>()).As<IPublisher<T>>().As<ISubscriber<T>>().As<IMessageBroker>();

    private IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Register<T>(object[] arguments)
        where T : class
    {
        var registration = _builder.RegisterType<T>().SingleInstance().ExternallyOwned();
        var open = typeof(T).GetConstructors().SelectMany(constructor => constructor.GetParameters()).ToList();
        foreach (var argument in arguments)
        {
            var parameter = open.Find(candidate => candidate.ParameterType.IsInstanceOfType(argument))
                ?? throw new ArgumentException($"{typeof(T).Name} takes no further {argument.GetType().Name}.");
            open.Remove(parameter);
            registration.WithParameter(parameter.Name!, argument);
        }

        return registration;
    }
}
