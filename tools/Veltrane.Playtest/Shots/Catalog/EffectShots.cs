using Veltrane.Engine.Effects;
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Models.Ground;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Every effect, from the gunner's distance.</summary>
internal sealed class EffectShots : IShotSource
{
    private static readonly float[] Ages = [0.07f, 0.2f, 0.45f, 0.9f, 1.8f];

    public IEnumerable<Shot> Shots =>
    [
        Stages("explosions", new(21, 21), 80, Explosions.Huge, Explosions.Fuel, Explosions.Medium),
        Stages("hits", new(11, 12), 48, Explosions.Large, Explosions.Small, Impacts.Dirt, Impacts.Metal),
        new("effects-battle", Battle),
    ];

    /// <summary>A row for each effect, growing older from left to right.</summary>
    private static Shot Stages(string name, Vector2 cell, float distance, params Func<ParticleSystem>[] effects) => new($"effects-{name}", stage =>
    {
        var rows = effects.Select(make => Ages.Select(_ => make()).ToArray()).ToArray();
        stage.LayOut(cell, [.. rows.Select(row => row.Select(effect => Raised(effect.Node, 0.5f)).ToArray())]);
        stage.AddCamera(new Vector3(0, 0.66f, -0.75f) * distance, Vector3.Zero, fieldOfView: 50);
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
        var (field, burst) = (Energy.PulseField(8), Energy.PulseBurst());
        Raised(brief[^1].Node, 8);
        stage.LayOut(new(19, 18),
            [shield, Raised(field.Node, 0.3f), Raised(burst.Node, 0.3f), Energy.LaserSpot().Node],
            [.. lasting.Select(effect => new Node { new BtrModel(Livery.Enemy), Raised(effect.Node, 2) })],
            [tank, jeep, launcher]);
        stage.AddCamera(new(0, 48, -55), Vector3.Zero, fieldOfView: 45);
        tank.Turret.LocalEulerAngles = jeep.Turret.LocalEulerAngles = new(0, 90, 0);

        foreach (var effect in lasting.Append(field))
            effect.Play();
        stage.Host.Run(2);
        Fire(stage, -10, 60, ProjectileModel.Bullet(), Gunfire.PlayerTracer());
        Fire(stage, -12, 45, ProjectileModel.Bullet(), Gunfire.UnitTracer(isEnemy: true));
        Fire(stage, -14, 35, ProjectileModel.Bullet(), Gunfire.UnitTracer(isEnemy: false));
        var flare = Gunfire.EngineFlare();
        flare.Intensity = 0.5f;
        Fire(stage, -28, 40, ProjectileModel.Rocket(), Gunfire.RocketTrail(), Gunfire.RocketSmoke(), flare);
        stage.Host.Run(0.8f);
        burst.Play();
        stage.Host.Run(0.15f);
        foreach (var effect in brief)
            effect.Play();
        stage.Host.Step(3);
    }

    private static void Fire(ShotStage stage, float z, float speed, ProjectileModel shot, params Component[] effects)
    {
        shot.Tailpipe.Add(effects.AsEnumerable());
        stage.Host.Add(shot).SetPose(new(-28, 3, z), Quaternion.LookRotation(Vector3.Right));
        shot.MoveTo(shot.Position + Vector3.Right * (speed * 2), 2).WithEase(Ease.Linear);
    }

    private static Node Raised(Node node, float height)
    {
        node.LocalPosition = Vector3.Up * height;
        return node;
    }
}
