using Veltrane.Engine.Cameras;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

/// <summary>What aircraft steer by: the defended spot, which they circle, and the camera, behind which they leave.</summary>
public sealed class Airspace(Node defenseCenter, Camera camera)
{
    private const float ExitDistance = 150f;
    private const float ViewportMargin = 0.2f;
    private const float LeastVanishingDistance = 15f;

    public Vector3 Center(float height) => defenseCenter.Position with { Y = height };

    public float GroundDistanceToCenter(Vector3 position) => Vector2.Distance(position.XZ, defenseCenter.Position.XZ);

    public Vector3 PatrolPoint(float radius, float height, RandomSource random) =>
        Center(height) + (random.InsideUnitCircle() * radius).OnGround();

    public Vector3 Exit(float height) => (camera.Node.Position - camera.Node.Forward * ExitDistance) with { Y = height };

    /// <summary>Whether an aircraft could vanish here without the player seeing it.</summary>
    public bool IsOutOfSight(Vector3 position) =>
        camera.WorldToViewport(position) is { X: < -ViewportMargin or > 1f + ViewportMargin }
            or { Y: < -ViewportMargin or > 1f + ViewportMargin }
            or { Z: < 0f }
        && Vector3.Distance(position, camera.Node.Position) > LeastVanishingDistance;
}
