namespace Veltrane.Scripts.Infrastructure.Database.Config.Location;

/// <summary>How a battle opens.</summary>
public enum IntroKind
{
    Default,

    /// <summary>The defended aircraft rolls to the route's last point but one.</summary>
    Taxi,

    /// <summary>The defended aircraft races down a route of two points.</summary>
    Takeoff,

    /// <summary>An enemy column drives along the route and is struck from the air.</summary>
    Convoy,

    /// <summary>The same with one vehicle.</summary>
    SingleTarget,

    /// <summary>No scene at all: the defended unit shows as soon as the battle is ready.</summary>
    None,
}
