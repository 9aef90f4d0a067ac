using Veltrane.Engine.Effects;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;

namespace Veltrane.Scripts.Presentation.View.Units;

/// <summary>The pieces that every unit's view works with.</summary>
/// <param name="Root">The unit's own node, which carries the collider.</param>
/// <param name="Body">Takes the unit's mass.</param>
public sealed record UnitRig(Node Root, Collider Collider, RigidBody Body, UnitMarkers Markers, Node Muzzle)
{
    /// <summary>Absent on what flies or stands still.</summary>
    public NavAgent? Agent { get; init; }

    public ParticleSystem? MuzzleFlash { get; init; }
}
