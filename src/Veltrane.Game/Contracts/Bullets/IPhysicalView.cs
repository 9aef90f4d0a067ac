using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Contracts.Bullets;

/// <summary>Something that physics can carry.</summary>
public interface IPhysicalView : IDestructible
{
    Node Node { get; }

    RigidBody Rigidbody { get; }

    /// <summary>Places it without touching what lies on the way.</summary>
    void SetPosition(Vector3 position);
}
