namespace Veltrane.Scripts.Infrastructure.Bootstrap;

/// <summary>Prepares each load of the main scene before its services are initialised.</summary>
public sealed class Bootstrapper : Component
{
}
