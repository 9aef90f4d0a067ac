using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>A strip that faces the camera, and changes width and colour from its start to its end.</summary>
public abstract class Ribbon : Renderer
{
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Sprite Sprite { get; init; } = new(SpriteShape.Band);

    protected RibbonPoint PointAt(Vector3 position, float along) =>
        new(position, Scalar.Lerp(StartWidth, EndWidth, along), Color.Lerp(StartColor, EndColor, along));
}
