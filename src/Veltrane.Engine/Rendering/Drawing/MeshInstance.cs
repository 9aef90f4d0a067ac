namespace Veltrane.Engine.Rendering.Drawing;

/// <summary>One copy of a mesh, laid out as the device reads it.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Tint, Color Emission);
