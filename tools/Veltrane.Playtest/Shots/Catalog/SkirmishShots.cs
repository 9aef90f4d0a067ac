/*
 * Sets up two teams on an open field, lets them fight until enough enemies have fallen, then hides
 * the interface and adds a side camera.
 */
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Units of both teams fighting by themselves on the first location, without the interface.</summary>
internal sealed class SkirmishShots : IShotSource
{
    private static readonly UnitsType[] Allies =
        [UnitsType.Tank, UnitsType.Soldier, UnitsType.RPGSoldier, UnitsType.Jeep, UnitsType.Soldier];

    private static readonly UnitsType[] Enemies =
    [
        UnitsType.Jeep, UnitsType.Soldier, UnitsType.Tank, UnitsType.RPGSoldier, UnitsType.Soldier, UnitsType.BTR,
        UnitsType.Soldier, UnitsType.MiniTank, UnitsType.Jeep, UnitsType.EnemyHelicopter,
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("skirmish", stage => Fight(stage, kills: 2)),
        new("skirmish-late", stage => Fight(stage, kills: 5)),
    ];

    private static void Fight(ShotStage stage, int kills)
    {
        var game = stage.Use(TestGame.Start());
        // The large health keeps the defended unit standing while the fight goes on.
        var home = game.OpenField(defenceHealth: 100_000).View.Position;
        foreach (var (i, kind) in Allies.Index())
            game.SpawnAlly(kind, home + new Vector3(i * 4f - 10f, 0f, 10f + i % 2 * 3f));

        game.SpawnAlly(UnitsType.Helicopter, home + new Vector3(4f, 16f, 6f));
        // Enemies stand three abreast in a slanting column, from 44 out to 71.
        foreach (var (i, kind) in Enemies.Index())
            game.SpawnEnemy(kind, home + new Vector3(i % 3 * 3f - 5f, 0f, 44f + i * 3f));

        // Waits on the count, not the clock: with ten enemies, two kills means eight left or
        // fewer.
        game.RunUntil(() => game.Teams.GetRedTeam().Count <= Enemies.Length - kills, 60f);
        game.Run(0.25f);

        var canvases = game.World.Scenes.Current.Root.GetAllInChildren<Canvas>();
        // Canvases in the world belong to the scene and stay visible.
        foreach (var canvas in canvases.Where(canvas => canvas is not WorldCanvas))
            canvas.Enabled = false;

        stage.AddCamera(home + new Vector3(54f, 50f, 0f), home + new Vector3(0f, 4f, 24f), fieldOfView: 40f);
    }
}
