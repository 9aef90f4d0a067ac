namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>The part of a prop that keeps turning: a mill's sails, a radar's dish.</summary>
public sealed record Rotor(Prop Blades, Vector3 Pivot, Vector3 Axis, float DegreesPerSecond)
{
    /// <summary>Each starts at an angle of its own, so that neighbours do not turn in step.</summary>
    public Quaternion RotationAt(Placement placed, float seconds) =>
        placed.Rotation * Quaternion.AngleAxis(placed.Position.X * 7f + seconds * DegreesPerSecond, Axis);
}
