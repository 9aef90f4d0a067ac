using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.UI;

/// <summary>
/// A canvas that hangs on a node in the scene and always faces the camera. It draws beneath the screen's canvases, takes
/// no input, and costs next to nothing while it or all of its children are faded out.
/// </summary>
/// <param name="metresPerUnit">Above 0 it shrinks with distance; at 0 it keeps its size on screen.</param>
public class WorldCanvas(float metresPerUnit = 0f) : Canvas
{
    internal override Matrix3x2 ToParent
    {
        get
        {
            if (World.Current.Graphics.MainCamera is not { } camera)
                return default;

            var point = camera.WorldToViewport(DrawnPosition);
            if (point.Z <= 0f)
                return default;

            var metresOnScreen = 2f * point.Z * MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2f);
            var scale = metresPerUnit > 0f ? metresPerUnit * Ui.Size.Y / metresOnScreen : 1f;
            return Matrix3x2.CreateScale(LocalScale.XY * scale) * Matrix3x2.CreateTranslation(point.XY * Ui.Size);
        }
    }

    internal bool HasAnythingToDraw
    {
        get
        {
            if (!Enabled || Alpha <= 0f)
                return false;

            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Element { Active: true, Opacity: > 0f })
                    return true;
            }

            return false;
        }
    }

    private protected override Rect ParentRect => default;

    private Vector3 DrawnPosition =>
        GetInParents<EasedPose>() is { IsEasing: true } pose ? Vector3.Transform(Position, pose.Lag) : Position;
}
