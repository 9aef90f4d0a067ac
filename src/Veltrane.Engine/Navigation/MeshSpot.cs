namespace Veltrane.Engine.Navigation;

/// <summary>A point on the map and the mesh triangle that holds it.</summary>
internal readonly record struct MeshSpot(Vector2 Point, int Triangle);
