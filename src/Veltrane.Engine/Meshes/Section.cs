namespace Veltrane.Engine.Meshes;

/// <summary>A cut across a body that runs along z, centred at height <paramref name="Y"/>.</summary>
/// <param name="Roundness">0 is a rectangle, 0.6 a regular octagon, 1 a diamond.</param>
public readonly record struct Section(float Z, float Y, float Width, float Height, float Roundness = 0.58f);
