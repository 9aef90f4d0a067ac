namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The light that a prop throws on the ground.</summary>
public sealed record LightPool(Vector3 Center, float Radius, Color Color);
