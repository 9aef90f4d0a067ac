namespace Veltrane.Scripts.Presentation.View.Location;

/// <summary>Where everyone finds the location that is loaded now.</summary>
public sealed class LocationRegistry
{
    /// <summary>Null before the first location is loaded.</summary>
    public LocationView? CurrentLocation { get; set; }

    public Node? DefenseTransform => CurrentLocation?.DefenseTagetPosition;
}
