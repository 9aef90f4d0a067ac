/*
 * Assembles the drones, the rocket, the mine and the shield, all in the allied livery. Each method
 * follows one path: create the model, rig it with a sphere collider, hang the effects on the rig's
 * root and hand everything to the view. Whether the sphere is a trigger matters beyond collisions,
 * since Rig derives the layer and the visibility of the markers from it.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Presentation.View.Effects;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>The unmanned things that the player's cards put on the field.</summary>
internal static class DeviceTemplates
{
    public static DroneUnitView SwarmDrone()
    {
        var model = new SwarmDroneModel(Livery.Allied);
        var rig = model.Rig(Livery.Allied, Trigger(1f));
        return new(rig, model, rig.Root.Emit(Explosions.Small(), scale: 1.3f));
    }

    public static RepairDroneUnitView RepairDrone()
    {
        var model = new RepairDroneModel(Livery.Allied);
        // A solid sphere, unlike the other devices here, so this drone lands on the unit layer and
        // shows its markers.
        var rig = model.Rig(Livery.Allied, new SphereCollider(1.4f));
        return new(rig, model, rig.Root.Emit(Explosions.Air(), scale: 0.6f))
        {
            Rotor = model.Rotor,
            Sparks = rig.Root.Emit(Energy.RepairSparks()),
        };
    }

    public static ClusterRocketUnitView ClusterRocket()
    {
        var model = new ClusterRocketModel(Livery.Allied);
        model.Tailpipe.Emit(Gunfire.RocketSmoke());
        var rig = model.Rig(Livery.Allied, Trigger(0.5f));
        var explosion = rig.Root.Emit(Explosions.Medium());
        // The node is switched off before the view joins it, so the explosion waits inactive until
        // something activates its node.
        explosion.Node.Active = false;
        explosion.Node.Add(new ParticleEffectsView(explosion));
        return new(rig, model, explosion);
    }

    public static MineUnitView Mine()
    {
        var model = new MineModel(Livery.Allied);
        var rig = model.Rig(Livery.Allied, Trigger(1.5f));
        return new(rig, model, rig.Root.Emit(Explosions.Medium()));
    }

    public static ShieldBarrierView Shield()
    {
        var model = new ShieldModel(Livery.Allied);
        // Kept in a variable because the rig and the view must share the same collider.
        var barrier = Trigger(0.5f);
        var rig = model.Rig(Livery.Allied, barrier);
        return new(rig, barrier, model.Dome, rig.Root.Emit(Energy.ShieldImpact())) { TimeToDeath = 0 };
    }

    /// <summary>
    /// With IsTrigger set, Rig chooses the layer that raycasts ignore and turns the markers off.
    /// </summary>
    private static SphereCollider Trigger(float radius) => new(radius) { IsTrigger = true };
}
