/*
 * Draws the healing beam as two lines over the same points, a thin pulsing core and a wide glow,
 * with sparks at its end. ShowLaser can be called again and again to follow a moving target, and
 * HideLaser ends the beam. Dying hides the beam before the drone blows up.
 */
using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>The repair drone and its healing beam, which leaves its muzzle.</summary>
public sealed class RepairDroneUnitView(UnitRig rig, Node model, ParticleSystem explosion) : UnitView(rig)
{
    private const float RotorSpeed = 1000f;
    private const float BeamWidth = 0.05f;
    private const float PulseSeconds = 0.35f;

    private readonly Line _laser = new()
    {
        Enabled = false,
        StartWidth = BeamWidth,
        EndWidth = 0.02f,
        StartColor = new(0f, 0.75f, 0.15f),
        EndColor = new(0.1f, 1f, 0.3f, 0.35f),
    };

    /// <summary>The beam alone is thinner than a pixel from the gunner's height.</summary>
    private readonly Line _glow = new()
    {
        Enabled = false,
        StartWidth = 0.4f,
        EndWidth = 0.8f,
        StartColor = new(0.3f, 1f, 0.5f, 0.7f),
        EndColor = new(0.3f, 1f, 0.5f, 0.35f),
    };

    /// <summary>
    /// The running pulse of the core's width, kept so that HideLaser can end it.
    /// </summary>
    private Tween? _laserPulse;

    public required Node Rotor { get; init; }

    /// <summary>Plays where the beam lands.</summary>
    public required ParticleSystem Sparks { get; init; }

    public void ShowLaser(Vector3 target)
    {
        (_laser.Points[0], _laser.Points[1]) = (BulletSpawnPoint.Position, target);
        _laser.Points.CopyTo(_glow.Points, 0);
        Sparks.Node.Position = target;
        // A beam that is already on only gets its new end points; starting over would restart the
        // sparks and stack a second pulse on the first.
        if (_laser.Enabled)
            return;

        _laser.Enabled = _glow.Enabled = true;
        Sparks.Play();
        // The near end swells to 0.09 and narrows to 0.03, 0.35 seconds each way.
        _laserPulse = Tween.Sequence().Append(WidenTo(0.09f)).Append(WidenTo(0.03f)).Loop().WithEase(Ease.InOutSine).Link(Node);
    }

    public void HideLaser()
    {
        // Killed before the width is reset, or the pulse would write over it and the next beam
        // would not start at 0.05.
        _laserPulse?.Kill();
        (_laser.StartWidth, _laser.Enabled, _glow.Enabled) = (BeamWidth, false, false);
        Sparks.Stop();
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        IsAlive = Rig.Collider.Enabled = false;
        HideLaser();
        BlowUpAsync(model, explosion).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Add(new Node("LaserBeam") { _glow, _laser });
    }

    protected override void Update()
    {
        base.Update();
        Rotor.Rotate(Vector3.Up, RotorSpeed * Time.Delta);
    }

    private Tween WidenTo(float width) =>
        Tween.To(() => _laser.StartWidth, value => _laser.StartWidth = value, width, PulseSeconds);
}
