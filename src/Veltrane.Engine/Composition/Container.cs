using System.Reflection;
using Autofac;

namespace Veltrane.Engine.Composition;

/// <summary>A set of single-instance services that start, tick and end together: the whole run's, or one scene's.</summary>
public sealed class Container
{
    private static readonly Dictionary<Type, PropertyInfo[]> InjectedProperties = [];

    private readonly World _world;
    private readonly ILifetimeScope _scope;
    private readonly List<Type> _roleHolders = [];
    private object[] _services = [];
    private ITickable[] _tickables = [];

    private Container(World world, Container? parent, IInstaller[] installers)
    {
        _world = world;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Install(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Install);
        }

        void Install(ContainerBuilder builder)
        {
            var bind = new Bindings(builder);
            bind.Instance(this);
            foreach (var installer in installers)
                installer.Install(bind);
            _roleHolders.AddRange(bind.RoleHolders);
        }
    }

    /// <summary>Builds and starts the container that lasts until the world ends.</summary>
    public static Container ForProcess(World world, params IInstaller[] installers)
    {
        var container = new Container(world, null, installers);
        world.OnEnded += container.End;
        container.CreateServices();
        container.Start();
        return container;
    }

    /// <summary>
    /// Builds a child container for a scene that is being built and fills the scene's injected properties.
    /// It starts once the scene's nodes have been created, and ends before they are destroyed.
    /// </summary>
    public Container ForScene(Scene scene, params IInstaller[] installers)
    {
        var container = new Container(_world, this, installers);
        scene.OnUnloading += container.End;
        container.CreateServices();
        container.Inject(scene.Root);
        scene.OnLoaded += container.Start;
        return container;
    }

    public T Get<T>()
        where T : notnull => _scope.Resolve<T>();

    /// <summary>Fills the <see cref="InjectAttribute"/> properties of a subtree's nodes and components.</summary>
    public void Inject(Node root)
    {
        foreach (var target in root.GetAllInChildren<object>())
        {
            foreach (var property in PropertiesToInject(target.GetType()))
                property.SetValue(target, _scope.Resolve(property.PropertyType));
        }
    }

    private static PropertyInfo[] PropertiesToInject(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (InjectedProperties.TryGetValue(type, out var known))
            return known;

        return InjectedProperties[type] =
        [
            .. type.BaseType is { } baseType ? PropertiesToInject(baseType) : [],
            .. type.GetProperties(Own).Where(property => property.IsDefined(typeof(InjectAttribute))),
        ];
    }

    private void CreateServices() => _services = [.. _roleHolders.Select(type => _scope.Resolve(type))];

    private void Start()
    {
        foreach (var service in _services.OfType<IInitializable>())
            SafeCalls.InvokeSafely(service.Initialize);
        _tickables = [.. _services.OfType<ITickable>()];
        _world.OnTick += Tick;
    }

    private void Tick()
    {
        foreach (var tickable in _tickables)
            SafeCalls.InvokeSafely(static service => service.Tick(), tickable);
    }

    // Last bound, first disposed: a service can still use the ones it was built on.
    private void End()
    {
        _world.OnTick -= Tick;
        foreach (var service in _services.OfType<IDisposable>().Reverse())
            SafeCalls.InvokeSafely(service.Dispose);
        _scope.Dispose();
    }
}
