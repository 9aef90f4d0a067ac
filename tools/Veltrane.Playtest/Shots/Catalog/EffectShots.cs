/*
 * Defines shots that show particle effects, either in grids by age or in staged battle scenes. A
 * shot's delegate lays out nodes on the stage, adds a camera, then plays effects and runs the
 * stage's clock by turns. What counts is how long each effect has run when the delegate returns,
 * so the order of plays and runs makes the picture. Projectiles go through Fire, which hangs
 * effects on their tailpipe and sends them off in a straight line; Launch does the same for
 * rockets with a flare.
 */
using Veltrane.Engine.Effects;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Every effect, from the gunner's distance.</summary>
internal sealed class EffectShots : IShotSource
{
    /// <summary>
    /// Seconds, which must ascend: Stages runs the clock by the difference between neighbours.
    /// </summary>
    private static readonly float[] Ages = [0.07f, 0.2f, 0.45f, 0.9f, 1.8f];

    public IEnumerable<Shot> Shots =>
    [
        Stages("explosions", new(21, 21), 90, Explosions.Huge, Explosions.Fuel, Explosions.Medium, Explosions.Air),
        Stages("hits", new(11, 12), 48, Explosions.Large, Explosions.Small, Impacts.Dirt, Impacts.Metal),
        new("effects-battle", Battle),
        new("effects-salvo", Salvo),
    ];

    /// <summary>A row for each effect, growing older from left to right.</summary>
    private static Shot Stages(string name, Vector2 cell, float distance, params Func<ParticleSystem>[] effects) =>
        new($"effects-{name}", stage =>
        {
            // A fresh effect is made for every cell, which is why the factories are passed in
            // rather than the effects: one instance can have only one age.
            var rows = effects.Select(make => Ages.Select(_ => make()).ToArray()).ToArray();
            // Raised overwrites the local position and LayOut adds the cell's offset to it, so the
            // height has to be set first.
            stage.LayOut(cell, [.. rows.Select(row => row.Select(effect => Raised(effect.Node, 0.5f)).ToArray())]);
            stage.AddCamera(new Vector3(0, 0.66f, -0.75f) * distance, Vector3.Zero, fieldOfView: 50);
            // The oldest column starts first and each run lasts only until the next column is due:
            // 0.9, 0.45, 0.25, 0.13 and 0.07 seconds. The last column thus ends at their sum, 1.8,
            // and the first at 0.07, all in one pass of the clock.
            for (var column = Ages.Length - 1; column >= 0; column--)
            {
                foreach (var row in rows)
                    row[column].Play();
                stage.Host.Run(Ages[column] - (column > 0 ? Ages[column - 1] : 0));
            }
        });

    private static void Battle(ShotStage stage)
    {
        var (tank, jeep, launcher) = (new TankModel(Livery.Enemy), new JeepModel(Livery.Allied), new MlrsModel(Livery.Enemy));
        var shield = new ShieldModel(Livery.Allied) { Dome = { Node = { LocalScale = new(16) } } };
        ParticleSystem[] lasting = [Burning.Smoke(), Burning.Fire(), Energy.Stun(), Energy.RepairSparks()];
        ParticleSystem[] brief =
        [
            tank.Muzzle.Add(Gunfire.CannonFlash()), jeep.Muzzle.Add(Gunfire.MuzzleFlash()), launcher.Add(Gunfire.LaunchSmoke()),
            shield.Add(Energy.ShieldImpact()),
        ];
        // These two are kept out of both arrays because they are started on their own: the field
        // along with the lasting effects, the burst shortly before the end.
        var (field, burst) = (Energy.PulseField(8), Energy.PulseBurst());
        // The impact is a child of the shield, so this height is relative to the shield and
        // outlasts the layout.
        Raised(brief[^1].Node, 8);
        stage.LayOut(new(19, 18),
            [shield, Raised(field.Node, 0.3f), Raised(burst.Node, 0.3f), Energy.LaserSpot().Node],
            [.. lasting.Select(effect => new Node { new BtrModel(Livery.Enemy), Raised(effect.Node, 2) })],
            [tank, jeep, launcher]);
        stage.AddCamera(new(0, 48, -55), Vector3.Zero, fieldOfView: 45);
        tank.Turret.LocalEulerAngles = jeep.Turret.LocalEulerAngles = new(0, 90, 0);

        foreach (var effect in lasting.Append(field))
            effect.Play();
        // Gives the lasting effects two seconds to build up before anything short-lived starts.
        stage.Host.Run(2);
        // The shots fly for 0.95 seconds and three steps before the end, so their speeds spread
        // them out: from x = -28, the one at 60 gets to about 29 and the one at 35 to about 5.
        Fire(stage, new(-28, 3, -10), Vector3.Right * 60, ProjectileModel.Bullet(), Gunfire.PlayerTracer());
        Fire(stage, new(-28, 3, -12), Vector3.Right * 45, ProjectileModel.Bullet(), Gunfire.UnitTracer(isEnemy: true));
        Fire(stage, new(-28, 3, -14), Vector3.Right * 35, ProjectileModel.Bullet(), Gunfire.UnitTracer(isEnemy: false));
        Launch(stage, new(-28, 3, -28), Vector3.Right * 40, Gunfire.RocketSmoke());
        stage.Host.Run(0.8f);
        burst.Play();
        stage.Host.Run(0.15f);
        foreach (var effect in brief)
            effect.Play();
        // Flashes and impacts get only these three steps, so that they are seen just after they
        // start.
        stage.Host.Step(3);
    }

    /// <summary>The player's own fire, which starts right beside the camera.</summary>
    private static void Salvo(ShotStage stage)
    {
        var (blast, fire) = (Explosions.Large(), Burning.Fire());
        stage.LayOut(new(12, 14),
            [new TankModel(Livery.Enemy), new Node { new JeepModel(Livery.Enemy), Raised(blast.Node, 1) }],
            [new Node { new BtrModel(Livery.Enemy), Raised(fire.Node, 2) }, new SoldierModel(Livery.Enemy)]);
        var camera = stage.AddCamera(new(0, 48, -55), Vector3.Zero, fieldOfView: 45).Node;
        // Both muzzles are given in the camera's space, low on either side and 2 in front of it.
        // The camera looks at the origin, so the negated, normalised position used below is the
        // direction from the muzzle to the centre of the scene.
        var (pod, gun) = (camera.ToWorldPoint(new(-1.5f, -1, 2)), camera.ToWorldPoint(new(1.5f, -1, 2)));
        fire.Play();
        stage.Host.Run(2);
        Launch(stage, pod, pod.Normalized * -60, Gunfire.PlayerRocketSmoke());
        stage.Host.Run(0.25f);
        blast.Play();
        // The rounds end up 0.33, 0.22 and 0.11 seconds old, which at speed 120 strings them out
        // about 40, 26 and 13 from the gun.
        for (var round = 0; round < 3; round++)
        {
            Fire(stage, gun, gun.Normalized * -120, ProjectileModel.Bullet(), Gunfire.PlayerTracer());
            stage.Host.Run(0.11f);
        }
    }

    private static void Launch(ShotStage stage, Vector3 from, Vector3 velocity, ParticleSystem smoke)
    {
        var flare = Gunfire.EngineFlare();
        flare.Intensity = 0.5f;
        Fire(stage, from, velocity, ProjectileModel.Rocket(), Gunfire.RocketTrail(), smoke, flare);
    }

    private static void Fire(ShotStage stage, Vector3 from, Vector3 velocity, ProjectileModel shot, params Component[] effects)
    {
        shot.Tailpipe.Add(effects.AsEnumerable());
        stage.Host.Add(shot).SetPose(from, Quaternion.LookRotation(velocity));
        // The end point is two seconds of flight away and the move lasts two seconds, so the shot
        // keeps exactly the given velocity.
        shot.MoveTo(from + velocity * 2, 2).WithEase(Ease.Linear);
    }

    private static Node Raised(Node node, float height)
    {
        node.LocalPosition = Vector3.Up * height;
        return node;
    }
}
