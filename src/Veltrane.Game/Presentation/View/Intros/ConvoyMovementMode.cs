namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>What a vehicle does at the end of its route.</summary>
public enum ConvoyMovementMode
{
    SinglePass = 0,

    /// <summary>It heads for the first waypoint again. The leader of a column never does.</summary>
    Loop = 1,
}
