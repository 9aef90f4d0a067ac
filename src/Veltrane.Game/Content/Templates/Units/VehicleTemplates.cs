/*
 * Assembles the ground vehicles, from jeeps and tanks to lorries. Each one goes through Chassis,
 * which fits a box to the model's body, gives the hull a loose-able body and adds a navigation
 * agent. Effects then reads the finished rig to place and size the explosions, fire and smoke, so
 * it can only run after Chassis. Vehicles with a turret share Turreted, where the public methods
 * differ in the muzzle flash and the explosion they pass in.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Ground;
using Veltrane.Scripts.Presentation.View.Units;
using Veltrane.Scripts.Presentation.View.Units.Ground;

namespace Veltrane.Scripts.Content.Templates.Units;

/// <summary>Everything on wheels or tracks.</summary>
internal static class VehicleTemplates
{
    private const float HullMass = 150f;
    /// <summary>
    /// Used as it stands for the lorries and scaled by body length for vehicles with a turret.
    /// </summary>
    private const float Torque = 900f;
    private const float LorryHeight = 3.2f;

    public static ArmoredUnitView Light(TurretedModel model, Livery livery) =>
        Turreted(model, livery, Gunfire.MuzzleFlash(), Explosions.Medium());

    public static ArmoredUnitView Heavy(TurretedModel model, Livery livery) =>
        Turreted(model, livery, Gunfire.CannonFlash(), Explosions.Large());

    public static ArmoredUnitView ArmouredCarrier() =>
        Turreted(new ArmouredCarrierModel(), Livery.Allied, Gunfire.MuzzleFlash(), Explosions.Huge());

    public static VehicleUnitView CommandTruck()
    {
        var model = new CommandTruckModel();
        var rig = Chassis(model, Livery.Allied, height: 4.4f);
        return new(rig, Effects(rig, Explosions.Huge())) { Torque = Torque };
    }

    public static FuelKamikazeUnitView FuelTruck()
    {
        var rig = Chassis(new FuelTruckModel(Livery.Enemy), Livery.Enemy, LorryHeight);

        // Agents keep apart, so it reaches past the bumper; it lies low so that shots do not burst on it.
        var ram = new BoxCollider(new(4f, 0.4f, 8.5f), new(0f, 0.4f, 0.25f)) { IsTrigger = true };
        rig.Root.Add(new Node("Ram") { Layer = Engine.Physics.Layers.IgnoreRaycast });
        return new(rig, Effects(rig, Explosions.Fuel()))
        {
            Torque = Torque,
            Ram = rig.Root.Children[^1].Add(ram),
            KamikazeExplosion = rig.Root.Emit(Explosions.Fuel(), Vector3.Up, scale: 1.3f),
        };
    }

    public static MLRSUnitView RocketArtillery()
    {
        var model = new MlrsModel(Livery.Enemy);
        var rig = Chassis(model, Livery.Enemy, LorryHeight);
        return new(rig, Effects(rig, Explosions.Large()))
        {
            // The launcher becomes a separate kinematic piece of mass 60, and its smoke hangs on
            // the same part, so the smoke goes where the launcher goes.
            Torque = Torque,
            Launcher = model.Launcher.Loosen(60f),
            LaunchSmoke = model.Launcher.Emit(Gunfire.LaunchSmoke()),
        };
    }

    /// <summary>
    /// The flash and the boom are taken over rather than copied: Emit moves their nodes and
    /// attaches them to this vehicle. Each call therefore needs freshly created effects.
    /// </summary>
    private static ArmoredUnitView Turreted(TurretedModel model, Livery livery, ParticleSystem flash, ParticleSystem boom)
    {
        // The collider reaches 0.8 above the turret's mounting point, so a turret mounted at 1.6
        // gives a box 2.4 high.
        var rig = Chassis(model, livery, height: model.Turret.LocalPosition.Y + 0.8f);
        return new(rig with { MuzzleFlash = model.Muzzle.Emit(flash) }, Effects(rig, boom))
        {
            // Longer hulls get more torque in proportion: a body 7 long gets the full 900, and one
            // 3.5 long gets 450.
            Torque = Torque * model.Body.Bounds.Size.Z / 7f,
            Turret = model.Turret.Loosen(mass: 125f, inertia: 1.2f),
            Debris = [.. model.Debris.Select(piece => piece.Loosen(10f))],
            TurretExplosion = rig.Root.Emit(Explosions.Small()),
            SecondaryFire = rig.Root.Emit(Burning.Fire()),
        };
    }

    // An agent without speed is not pushed about, which a defended unit must never be; a move order gives it one.
    private static UnitRig Chassis(UnitModel model, Livery livery, float height)
    {
        // Loosen supplies the main body, with the hull's mass and a collision hull, so Rig does
        // not add its plain one. BodyBox measures the body part only, which keeps a long barrel
        // from stretching the collider.
        var rig = model.Rig(livery, model.BodyBox(height), model.Body.Loosen(HullMass));
        return rig with { Agent = rig.Root.Add(new NavAgent { Speed = 0f, Acceleration = 8f, TurnSpeed = 140f }) };
    }

    private static VehicleEffects Effects(UnitRig rig, ParticleSystem boom)
    {
        // The hull is the node that carries the main body. Fire, smoke and stun hang on it and
        // follow it when it moves apart from the root, while the two explosions stay with the
        // root.
        var (hull, bounds) = (rig.Body.Node, rig.Collider.Bounds);
        // Both values follow the collider's size. A box with its top at 2.5 and a length of 9
        // gives a deck height of 2 and a scale of 1.5, so the fire sits 1.5 behind the middle and
        // the smoke 1.5 in front.
        var (deck, scale) = (Vector3.Up * bounds.Max.Y * 0.8f, bounds.Size.Z / 6f);
        return new(
            Boom: rig.Root.Emit(boom, Vector3.Up),
            SecondaryExplosion: rig.Root.Emit(Explosions.Medium(), scale: scale),
            Fire: hull.Emit(Burning.Fire(), deck + Vector3.Back * scale, scale),
            Smoke: hull.Emit(Burning.Smoke(), deck + Vector3.Forward * scale, scale),
            Energy: hull.Emit(Energy.Stun(), bounds.Center, scale * 1.2f));
    }
}
