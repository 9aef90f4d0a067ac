/*
 * Assembles projectile nodes from a physics body, a trigger collider, a view, a model and effects,
 * and offers them as named templates. An entry in the table pairs a name with a factory that ends
 * in Round or Rocket, and both finish in Projectile, which sets the physics layer. Parts that the
 * view controls are given to it and also added to the node, because the view's references alone do
 * not put them in the tree. Callers use Contains and Get.
 */
using Veltrane.Engine.Effects;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Contracts.Bullets;
using Veltrane.Scripts.Presentation.View.Bullets;

namespace Veltrane.Scripts.Content.Templates.Bullets;

/// <summary>Every projectile, by the name that a weapon's or unit's record gives it.</summary>
public static class BulletTemplates
{
    /// <summary>
    /// Rounds and rockets share this radius whatever their model, so a larger model or blast does
    /// not make a projectile easier to hit with.
    /// </summary>
    private const float Radius = 0.15f;

    /// <summary>
    /// Two templates with one name would throw here and leave the class unusable. The factories are
    /// only stored at this point, not run.
    /// </summary>
    private static readonly Dictionary<string, Template<IBulletView>> All = new Template<IBulletView>[]
    {
        new("PlayerRound", () => Round(Gunfire.PlayerTracer(), new(Impacts.Dirt(), 1.6f), new(Impacts.Metal(), 1.6f))),
        new("PlayerRocket", () => Rocket(ProjectileModel.Rocket(), Gunfire.PlayerRocketSmoke(), Explosions.Large, 1.75f)),
        new("MegaRocket", () => Rocket(ProjectileModel.MegaRocket(), Gunfire.PlayerRocketSmoke(), Explosions.Huge, 2.4f, Laser)),
        new("AlliedRound", () => Round(Gunfire.UnitTracer(isEnemy: false))),
        new("EnemyRound", () => Round(Gunfire.UnitTracer(isEnemy: true))),
        new("TankShell", () => Rocket(ProjectileModel.Shell(), smoke: null, Explosions.Large)),
        new("AlliedRocket", () => UnitRocket(Livery.Allied)),
        new("EnemyRocket", () => UnitRocket(Livery.Enemy)),
        new("JetRocket", JetRocket),
        new("ArtilleryRocket", ArtilleryRocket),
    }.ToDictionary(template => template.Name);

    public static bool Contains(string name) => All.ContainsKey(name);

    /// <summary>
    /// Throws for a name that is not in the table, so a name that may be missing should go through
    /// Contains first.
    /// </summary>
    public static Template<IBulletView> Get(string name) => All[name];

    /// <summary>It has weight, so that one whose target has moved away falls to the ground.</summary>
    private static Node Round(Trail tracer, BulletExplosion? boom = null, BulletExplosion? vehicleBoom = null)
    {
        var (body, collider) = (new RigidBody(), new SphereCollider(Radius) { IsTrigger = true });
        var model = ProjectileModel.Bullet();
        var view = new BulletView(body, collider, model) { BoomVFX = boom, VehicleBoomVFX = vehicleBoom };
        // Absent explosions arrive as null and are passed on as they are. Allied and enemy rounds
        // take this path, having neither.
        return Projectile(new() { body, collider, view, model, tracer, boom?.Node, vehicleBoom?.Node });
    }

    /// <summary>
    /// The blast comes as a function and is called once for each rocket built, so that the entries
    /// can pass a method such as Explosions.Large directly. A null smoke, as for the tank shell,
    /// leaves the smoke out of both the view and the engine node.
    /// </summary>
    private static Node Rocket(
        ProjectileModel model, ParticleSystem? smoke, Func<ParticleSystem> blast, float blastSize = 1f, Func<Node>? laser = null)
    {
        var (body, collider) = (new RigidBody { UseGravity = false }, new SphereCollider(Radius) { IsTrigger = true });
        // A single explosion serves vehicles and everything else, so its node is added once below.
        var (flare, boom) = (Gunfire.EngineFlare(), new BulletExplosion(blast(), blastSize));
        var view = new BulletView(body, collider, model)
        {
            BoomVFX = boom,
            VehicleBoomVFX = boom,
            LensFlare = flare,
            Smoke = smoke?.Node,
            LaserLight = laser,
        };

        // Beside the model, not in it: the flame goes on when the body is hidden.
        var engine = new Node("Engine") { flare, Gunfire.RocketTrail(), smoke?.Node };
        // The offset is read once. Moving the model within the projectile later would leave the
        // flame behind.
        engine.LocalPosition = model.Tailpipe.Position;
        return Projectile(new() { body, collider, view, new EasedPose(), model, engine, boom.Node });
    }

    private static Node UnitRocket(Livery livery) =>
        Rocket(ProjectileModel.UnitRocket(livery), Gunfire.RocketSmoke(), Explosions.Medium);

    private static Node ArtilleryRocket() =>
        Rocket(ProjectileModel.ArtilleryRocket(Livery.Enemy), Gunfire.RocketSmoke(), Explosions.Large);

    /// <summary>A jet's rockets fly as rounds do, and so need their weight.</summary>
    private static Node JetRocket()
    {
        // This route goes through Round, so the view's Smoke, LensFlare and LaserLight are not
        // set, and the smoke and rocket model are plain children added afterwards.
        var boom = new BulletExplosion(Explosions.Small());
        var rocket = Round(Gunfire.RocketTrail(), boom, boom);
        rocket.Add(ProjectileModel.UnitRocket(Livery.Allied));
        rocket.Add(Gunfire.PlayerRocketSmoke());
        return rocket;
    }

    /// <summary>
    /// Passed to the view as a function, so a beam is built when that function is called, not along
    /// with the rocket.
    /// </summary>
    private static Node Laser() => new("Laser") { new EasedPose(), new LaserBeam(), Energy.LaserSpot() };

    private static Node Projectile(Node node)
    {
        node.Layer = Engine.Physics.Layers.Projectile;
        return node;
    }
}
