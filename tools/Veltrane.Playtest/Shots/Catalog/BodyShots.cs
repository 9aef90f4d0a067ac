/*
 * Lines up the unit models in rows on a bare floor, does the same thing to each, and photographs
 * them after a set time. Parade builds the scene and takes the blow as a delegate, either Hurt or
 * Kill. No game is started; the views are called directly.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Units;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Scripts.Presentation.View.Units.Devices;
using Veltrane.Scripts.Utils;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The units' bodies when hurt, and at four moments of their deaths.</summary>
internal sealed class BodyShots : IShotSource
{
    private const float FlightHeight = 12f;

    private static readonly string[][] Ranks =
    [
        ["Transport", "CommandTruck", "ArmouredCarrier", "ShieldBarrier", "EnemyHelicopter"],
        ["EnemyTank", "EnemyFuelTruck", "EnemyMLRS", "BTR", "FighterJet"],
        ["EnemyJeep", "EnemySoldier", "RPGSoldier", "EnemyMiniTank", "RepairDrone"],
        ["Mine", "Drone", "ClusterRocket"],
    ];

    /// <summary>
    /// The four death shots repeat one blow and differ only in how long they run on, from 0.2 to
    /// 3.1 seconds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Parade("bodies-hurt", Hurt, seconds: 1.5f),
        Parade("bodies-struck", Kill, seconds: 0.2f),
        Parade("bodies-killed", Kill, seconds: 0.9f),
        Parade("bodies-wrecked", Kill, seconds: 1.9f),
        Parade("bodies-gone", Kill, seconds: 3.1f),
    ];

    private static Shot Parade(string name, Action<UnitView> befall, float seconds) => new(name, stage =>
    {
        stage.Host.Add(new Node("Floor") { Layer = Layers.Ground, Tag = Tags.BulletDeadZone }).Add(new GroundCollider());
        Node[][] rows = [.. Ranks.Select(rank => rank.Select(Build).ToArray())];
        stage.LayOut(new(17f, 17f), rows);
        stage.AddCamera(new(0f, 58f, -76f), Vector3.Zero, fieldOfView: 38f);
        stage.Host.Step();
        // The blows fall in one pass with no step between them, so each unit is equally far into
        // its reaction when the picture is taken.
        foreach (var node in rows.SelectMany(row => row))
        {
            var view = node.Get<UnitView>()!;
            view.SetMoveState(true);
            (view as ShieldBarrierView)?.Setup(14f, 100f);
            befall(view);
        }

        stage.Host.Run(seconds);
    });

    private static Node Build(string template)
    {
        var node = UnitTemplates.Get(template).Build();
        node.LocalEulerAngles = new(0f, 140f, 0f);
        // Aircraft are raised to their flight height; everything else is left at the height that
        // the layout gives it.
        if (node.Get<IUnitView>() is HelicopterUnitView or FighterJetUnitView or RepairDroneUnitView)
            node.LocalPosition = Vector3.Up * FlightHeight;

        return node;
    }

    private static void Hurt(UnitView view)
    {
        // The damage of 1 only sets off the reaction to a hit. The bar is then set to a quarter by
        // hand, so it looks the same whatever the unit's real health.
        view.SetTargetUiAlwaysVisible(true);
        view.Damage(1, isRedTarget: true, isPlayerDamage: true);
        view.SetHealthVisuals(0.25f, "25%");
        // The side of the field picks the effect: units left of the centre show low health, the
        // others the EMP effect.
        if (view.Position.X < 0f)
            view.OnLowHealth();
        else
            view.ApplyEmpEffect(duration: 5f, damageMultiplier: 2f);

        (view as RepairDroneUnitView)?.ShowLaser(view.Position.Flat + Vector3.Left * 8f);
    }

    /// <summary>
    /// The blow comes from one unit to the left and pushes right. Units left of the centre get a
    /// force of 400 and the rest 1800, so one picture shows both a weak and a strong blast.
    /// </summary>
    private static void Kill(UnitView view)
    {
        view.Dispose();
        view.Dead(view.CenterPosition + Vector3.Left, force: view.Position.X < 0f ? 400f : 1800f, Vector3.Right);
    }
}
