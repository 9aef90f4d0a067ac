namespace Veltrane.Scripts.Content.Models;

/// <summary>Keeps a propeller, tail rotor or radar turning about one of its own axes.</summary>
public sealed class Spinner(Vector3 axis, float degreesPerSecond) : Component
{
    private float _angle;

    public float DegreesPerSecond { get; set; } = degreesPerSecond;

    protected override void Update()
    {
        _angle = Scalar.Repeat(_angle + DegreesPerSecond * Time.Delta, 360f);
        Node.LocalRotation = Quaternion.AngleAxis(_angle, axis);
    }
}
