using Veltrane.Scripts.Content.Scenery.Land;

namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>A rectangle on the map, its length running along a bearing.</summary>
internal readonly record struct Plot(Vector2 Center, Vector2 Size, float Yaw)
{
    /// <summary>The spot at an offset to the right of and ahead of the middle.</summary>
    public Vector2 At(Vector2 offset) => Center + Plane2D.Turn(offset, Yaw);

    public Plot Part(float right, float ahead, float width, float length) => new(At(new(right, ahead)), new(width, length), Yaw);
}
