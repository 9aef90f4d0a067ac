namespace Veltrane.Scripts.Contracts.Location;

/// <summary>The place where a battle is fought.</summary>
public interface ILocationView
{
    /// <summary>The spot where the defended unit stands.</summary>
    Node DefenseTagetPosition { get; }
}
