using Veltrane.Playtest.Driving;

namespace Veltrane.Playtest.Players;

/// <summary>A hand on the mouse: it takes time to get there, and never holds quite still.</summary>
internal sealed class Hand(TestGame game, Skill skill, RandomSource random)
{
    private const float TopDegreesPerSecond = 240f;
    private const float TremorsPerSecond = 1.2f;
    private const float CloseEnoughDegrees = 0.7f;

    private readonly Vector2 _tremorRows = new(random.Range(0f, 100f), random.Range(100f, 200f));

    private Vector2 Tremor => new Vector2(Wander(_tremorRows.X), Wander(_tremorRows.Y)) * skill.Tremor;

    /// <summary>Makes one step's motion, and answers whether the crosshair feels on the point.</summary>
    public bool MoveTowards(Vector3 point)
    {
        var degreesPerPixel = game.Camera.CameraInput.ToDegrees(Vector2.One);
        var way = game.MouseMotionTo(point) * degreesPerPixel + Tremor;
        var turn = (way / skill.HandLag).ClampLength(TopDegreesPerSecond) / Time.StepsPerSecond;
        if (game.World.Input.IsCursorCaptured)
            game.World.Input.MoveMouseBy(turn / degreesPerPixel);
        return way.Length() < CloseEnoughDegrees + skill.Tremor;
    }

    private static float Wander(float row) => Noise.Perlin(Time.RealNow * TremorsPerSecond, row) * 2f - 1f;
}
