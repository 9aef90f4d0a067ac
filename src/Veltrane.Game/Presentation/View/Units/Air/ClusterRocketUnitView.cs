using Veltrane.Engine.Effects;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>A cluster rocket, whose explosion stays behind when it is gone.</summary>
public sealed class ClusterRocketUnitView(UnitRig rig, Node model, ParticleSystem explosion) : UnitView(rig)
{
    public override void Dead(Vector3 hitPoint, float force, Vector3 direction)
    {
        IsAlive = Rig.Collider.Enabled = model.Active = false;
        explosion.Node.SetParent(null);
        explosion.Node.Position = Position;
        explosion.Node.Active = true;
        explosion.Play();
        Dispose();
    }
}
