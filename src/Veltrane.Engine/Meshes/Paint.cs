namespace Veltrane.Engine.Meshes;

/// <summary>The colour of a surface and how strongly it shines by itself; above 1 it glows.</summary>
public readonly record struct Paint(Color Color, float Emission = 0f)
{
    public static implicit operator Paint(Color color) => new(color);
}
