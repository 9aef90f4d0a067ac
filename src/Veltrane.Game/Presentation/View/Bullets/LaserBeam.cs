using Veltrane.Engine.Effects;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Scripts.Presentation.View.Bullets;

/// <summary>The laser from beside the camera to its node. It starts from the view as drawn, so that it never lags.</summary>
public sealed class LaserBeam : Ribbon
{
    private static readonly Vector3 CameraOffset = new(-0.5f, -0.07f, 0f);

    public LaserBeam()
    {
        (StartWidth, EndWidth) = (0.02f, 0.06f);
        (StartColor, EndColor) = (new(1f, 0f, 0f), new(1f, 0f, 0f, 0.2f));
    }

    public override void Draw(DrawList list)
    {
        var origin = list.View.Position + list.View.Rotation * CameraOffset;
        list.AddRibbon([PointAt(origin, 0f), PointAt(DrawnPosition, 1f)], Sprite);
    }
}
