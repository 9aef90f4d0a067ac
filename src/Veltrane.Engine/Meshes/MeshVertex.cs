using System.Runtime.InteropServices;

namespace Veltrane.Engine.Meshes;

/// <summary>A triangle's corner: ten packed floats, as the renderer uploads them.</summary>
/// <param name="Color">Red, green and blue in sRGB.</param>
/// <param name="Emission">How many times its colour the surface gives off as light of its own.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Color, float Emission);
