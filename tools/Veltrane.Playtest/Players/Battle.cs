/*
 * Follows one battle from the moment it is constructed, through the messages that the game
 * publishes and through counts taken after each step. A player calls Step until IsOver holds, then
 * Report turns the counts into figures. Stepping the game directly would leave those counts
 * behind.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Battle;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Playtest.Players;

/// <summary>A battle whose waves have begun: a player steps it, and it keeps the figures.</summary>
public sealed class Battle
{
    /// <summary>
    /// Ten minutes of game time, so that a battle which never ends still stops.
    /// </summary>
    private const int StepLimit = 10 * 60 * Time.StepsPerSecond;

    private EndGameReason? _reason;
    private int _steps;
    private int _mostEnemies;
    private int _lull;
    private int _longestLull;
    private bool _isBrokenOff;

    public Battle(TestGame game)
    {
        Game = game;
        game.Get<ISubscriber<EndGameDTO>>().Subscribe(result => _reason = result.Reason);
        game.Get<ISubscriber<DefenceUnitHPChangedDTO>>().Subscribe(health => Health = (float)health.CurrentHp / health.MaxHp);
    }

    public TestGame Game { get; }

    /// <summary>The defended unit's, from 0 to 1.</summary>
    public float Health { get; private set; } = 1f;

    /// <summary>Asked after every step. Once it holds, the player stops and leaves the battle as it stands.</summary>
    public Func<bool>? BreakOffWhen { get; init; }

    /// <summary>
    /// Nothing here stops Step once this holds; the caller has to ask.
    /// </summary>
    public bool IsOver => _reason is not null || _steps >= StepLimit || _isBrokenOff;

    public void Step()
    {
        Game.Step();
        _steps++;
        _mostEnemies = Math.Max(_mostEnemies, Game.Enemies.Count);
        // Enemy counts of 0, 0, 1, 0 give lulls of 1, 2, 0, 1, and the longest stays 2.
        _lull = Game.Enemies.Count == 0 ? _lull + 1 : 0;
        _longestLull = Math.Max(_longestLull, _lull);
        // Once set it stays set, even if the condition no longer holds later.
        _isBrokenOff |= BreakOffWhen?.Invoke() ?? false;
    }

    public BattleReport Report()
    {
        var waves = Game.Get<BattleWaveController>();
        // No reason has arrived when the step limit or BreakOffWhen ended the battle, so both
        // count as Stuck.
        var outcome = _reason switch
        {
            EndGameReason.Win => Outcome.Win,
            EndGameReason.OutOfAmmo => Outcome.OutOfAmmo,
            EndGameReason.DefenseUnitKilled => Outcome.DefenseUnitKilled,
            _ => Outcome.Stuck,
        };
        var rounds = Game.Gunner.CurrentAmmo.Values.First();
        var missiles = Game.Get<IWeaponUpgradeService>().IsUnlocked(WeaponType.MegaRocket)
            ? Game.Gunner.CurrentAmmo.GetValueOrDefault(WeaponType.MegaRocket)
            : 0;
        var health = MathF.Round(Health, 2);
        return new(outcome, Seconds(_steps), waves.Kills, waves.KillsGoal, health, rounds, missiles, _mostEnemies, Seconds(_longestLull));
    }

    /// <summary>
    /// At 60 steps a second, for example, 100 steps come to 1.7.
    /// </summary>
    private static float Seconds(int steps) => MathF.Round((float)steps / Time.StepsPerSecond, 1);
}
