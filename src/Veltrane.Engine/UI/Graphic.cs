namespace Veltrane.Engine.UI;

/// <summary>An element that draws in one colour.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>; the children do not fade with it.</summary>
    public sealed override float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
