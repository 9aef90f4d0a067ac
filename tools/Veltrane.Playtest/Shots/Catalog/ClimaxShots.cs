using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Players;
using Veltrane.Playtest.Progress;
using Veltrane.Scripts.App.Service.Battle;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Battles as the skilled player sees them, just after a blast has caught several enemies.</summary>
internal sealed class ClimaxShots : IShotSource
{
    private const int KillsAtOnce = 3;
    private const float FireballSeconds = 0.22f;

    public IEnumerable<Shot> Shots =>
    [
        new("climax-bridge", stage => Fight(stage, level: 5, progress: 0.2f)),
        new("climax-harbour", stage => Fight(stage, level: 10, progress: 0.2f)),
    ];

    /// <param name="progress">The share of the level's enemies that must have fallen first.</param>
    private static void Fight(ShotStage stage, int level, float progress)
    {
        var game = stage.Use(TestGame.Start());
        var trial = new Trial(level, PlayerKind.Skilled);
        trial.Begin(game);
        game.Zoom(1);

        var waves = game.Get<BattleWaveController>();
        var kills = 0;
        float? blastTime = null;
        Player.Fight(game, trial.Player, trial.Seed, breakOffWhen: () =>
        {
            if (waves.Kills >= kills + KillsAtOnce && kills >= waves.KillsGoal * progress)
                blastTime ??= Time.Now;

            kills = waves.Kills;
            return Time.Now >= blastTime + FireballSeconds;
        });
    }
}
