using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Rendering;

/// <summary>A soft dark patch on the ground under its node, drawn when there is no shadow map.</summary>
public sealed class BlobShadow(float width, float length) : Renderer
{
    private const float FadeHeight = 90f;
    private const float Spill = 1.6f;

    private static readonly Color Shade = Color.Hex(0x0A1020, 0.5f);

    public override void Draw(DrawList list)
    {
        if (list.Sun is not null)
            return;

        var matrix = DrawnMatrix;
        var yaw = MathF.Atan2(matrix.M31, matrix.M33) * Scalar.RadToDeg;
        var color = Shade.WithAlpha(Shade.A * Scalar.InverseLerp(FadeHeight, 0f, matrix.M42));
        var size = new Vector2(width, length) * (Node.Scale.X * Spill);
        list.AddGroundMark(matrix.Translation.Flat, size, yaw, color, new(SpriteShape.Disc));
    }
}
