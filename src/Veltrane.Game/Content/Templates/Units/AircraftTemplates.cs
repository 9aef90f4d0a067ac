/*
 * Assembles the node trees and views for the flying units and for a helicopter wreck. Each method
 * creates a model, passes it to Rig, which puts the model and its collider under a new root node,
 * and then builds the view from that rig. Effects are hung on the root or on a part of the model,
 * and that parent decides what they move with. No state is kept between calls, so each call yields
 * its own nodes.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>The manned aircraft.</summary>
internal static class AircraftTemplates
{
    public static HelicopterUnitView Helicopter(Livery livery)
    {
        var model = new HelicopterModel(livery);
        // The box is not a trigger, so Rig puts the root on the unit layer and leaves its markers
        // active.
        var rig = model.Rig(livery, new BoxCollider(new(3.6f, 3f, 8f), new(0f, 0f, -0.6f)));
        var trigger = new SphereCollider(1f) { IsTrigger = true };
        // The trigger sphere gets a node of its own because a layer belongs to a node: this one
        // ignores raycasts while the root stays on the unit layer.
        model.Body.Mount(new Node("Trigger") { Layer = Engine.Physics.Layers.IgnoreRaycast }).Add(trigger);
        // This has to follow Rig, which creates the body that the model's view is given.
        model.Body.Add(new HelicopterModelView(rig.Body, trigger, rig.Root.Emit(Explosions.Large())));
        return new(rig with
        {
            Agent = rig.Root.Add(new NavAgent { Enabled = false }),
            MuzzleFlash = model.Muzzle.Emit(Gunfire.MuzzleFlash()),
        })
        {
            TimeToDeath = 4,
            Model = model,
            Rotor = model.Rotor,
            FirstExplosion = rig.Root.Emit(Explosions.Air()),
            Fire = model.Body.Emit(Burning.Fire(), Vector3.Up),
            SecondaryFire = model.Body.Emit(Burning.Fire(), new(0f, 0.8f, -1.8f), 0.7f),
            Smoke = model.Body.Emit(Burning.Smoke(), new(0f, 1f, -1.5f), 0.8f),
        };
    }

    public static FighterJetUnitView Jet()
    {
        var model = new JetModel(Livery.Allied);
        var rig = model.Rig(Livery.Allied, new BoxCollider(new(6f, 1.6f, 10f)));
        return new(rig with { MuzzleFlash = model.Muzzle.Emit(Gunfire.MuzzleFlash(), scale: 1.4f) })
        {
            Model = model,
            Explosion = rig.Root.Emit(Explosions.Air(), scale: 1.2f),
            Fire = model.Body.Emit(Burning.Fire()),
            Smoke = model.Tailpipe.Emit(Burning.Smoke()),
        };
    }

    public static AirplaneUnitView Transport()
    {
        var rig = new TransportModel().Rig(Livery.Allied, BoxCollider.Standing(5f, 4.2f, 17f));
        return new(rig)
        {
            InitialExplosion = rig.Root.Emit(Explosions.Air(), new(5f, 4f, 1f)),
            Boom = rig.Root.Emit(Explosions.Huge(), Vector3.Up),
            SecondaryExplosion = rig.Root.Emit(Explosions.Fuel(), scale: 1.5f),
            Fire = rig.Root.Emit(Burning.Fire(), new(3.3f, 4f, 1.5f), 1.4f),
            Smoke = rig.Root.Emit(Burning.Smoke(), new(-3.3f, 4f, 1.5f), 1.4f),
        };
    }

    public static CrashUnitView DownedHelicopter()
    {
        // The lift and the tilt are set on the model, not on the root that Rig creates, so the
        // wreck leans by 14 degrees while its box collider stays level.
        var model = new HelicopterModel(Livery.Allied) { LocalPosition = Vector3.Up, LocalEulerAngles = new(4f, 0f, 14f) };
        model.GetAllInChildren<Spinner>().ForEach(spinner => spinner.Enabled = false);
        return new(model.Rig(Livery.Allied, BoxCollider.Standing(3.6f, 2.8f, 8f)));
    }
}
