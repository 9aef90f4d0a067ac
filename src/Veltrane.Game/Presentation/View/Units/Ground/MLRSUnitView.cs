using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units.Ground;

/// <summary>The rocket artillery, whose pack of tubes rises before it fires.</summary>
public sealed class MLRSUnitView(UnitRig rig, VehicleEffects effects) : VehicleUnitView(rig, effects)
{
    private const float LauncherRaiseAngle = 60f;
    private const float LauncherRaiseDuration = 2f;

    public required RigidBody Launcher { get; init; }

    public required ParticleSystem LaunchSmoke { get; init; }

    public Vector3 RocketSpawnPoint => BulletSpawnPoint.Position;

    /// <summary>Raises the pack from where it stands now.</summary>
    public async Task RaiseLauncher()
    {
        var pack = Launcher.Node;
        var start = pack.LocalRotation;
        var target = start * Quaternion.Euler(-LauncherRaiseAngle, 0f, 0f);
        for (var elapsed = 0f; elapsed < LauncherRaiseDuration;)
        {
            elapsed += Time.Delta;
            var left = 1f - Scalar.Clamp01(elapsed / LauncherRaiseDuration);

            // A pack that has been shot loose belongs to physics.
            if (Launcher.IsKinematic)
                pack.LocalRotation = Quaternion.SlerpClamped(start, target, 1f - left * left * left);

            await Wait.NextStep(DestroyToken);
        }
    }

    public void PlayLaunchSmoke() => LaunchSmoke.Play();

    protected override void SetRagdollState(bool active)
    {
        base.SetRagdollState(active);
        SetLoose(Launcher, active);
    }
}
