using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>Sits on a helicopter's body and blows it up where it comes down.</summary>
public sealed class HelicopterModelView(RigidBody body, Collider trigger, ParticleSystem explosion) : Component
{
    protected override void OnCreated() => trigger.OnTouched += OnTouched;

    private void OnTouched(Collider other)
    {
        // One that still flies would fight on unseen after grazing a hill.
        if (body.IsKinematic || other.Node.Tag != Tags.BulletDeadZone)
            return;

        Node.Active = false;
        explosion.Node.Position = Node.Position;
        explosion.Play();
    }
}
