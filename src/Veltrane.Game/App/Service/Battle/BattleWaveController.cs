using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.Service.Battle;

/// <summary>Runs a battle's phases side by side, counts the kills and tells when the battle is won.</summary>
public sealed partial class BattleWaveController(
    IPublisher<UnitCreateDTO> createUnit,
    IUnitsDatabase unitsDb,
    StageAnalyticsTracker stageAnalyticsTracker,
    OnboardingAnalyticsTracker onboardingAnalyticsTracker,
    IQuestService questService,
    UnitsTeamsPool teams,
    World world)
{
    private readonly Dictionary<UnitsType, int> _killedUnitsCount = [];
    private int _finishedPhases;
    private int _phasesCount;
    private bool _aborted;

    /// <summary>Rises with each reset, so that the phases and the drain of an earlier battle know they are stale.</summary>
    private int _version;

    public event Action? OnWinDetected;

    public IReadOnlyDictionary<UnitsType, int> KilledUnits => _killedUnitsCount;

    public int Kills { get; private set; }

    /// <summary>Every enemy of every phase, less those that an error kept from appearing.</summary>
    public int KillsGoal { get; private set; }

    public float Progress => KillsGoal > 0 ? (float)Kills / KillsGoal : 0f;

    public void StartWaves(IReadOnlyList<LocationPhase> phases, Vector3 defencePosition, CancellationToken ct)
    {
        Kills = _finishedPhases = 0;
        KillsGoal = phases.Sum(CountUnits);
        _phasesCount = phases.Count;
        _aborted = false;
        for (var i = 0; i < phases.Count; i++)
            RunPhaseAsync(i, phases[i], defencePosition, ct).Forget();
    }

    /// <summary>Counts a death of any kind that has an enemy record, so it must not be told of allies.</summary>
    public void NotifyUnitDeath(UnitsType type)
    {
        if (_aborted || unitsDb.GetConfigByTypeRed(type) is null)
            return;

        _killedUnitsCount[type] = _killedUnitsCount.GetValueOrDefault(type) + 1;
        questService.RegisterUnitDeath(type);
        Kills++;
        CheckWinCondition();
    }

    /// <summary>Stops all that runs and forgets the battle.</summary>
    public void Reset()
    {
        _aborted = true;
        _version++;
        _killedUnitsCount.Clear();
        _unitSpawnQueue.Clear();
        _isUnitSpawnQueueRunning = false;
        Kills = KillsGoal = _finishedPhases = 0;
    }

    private static int CountUnits(LocationPhase phase) => phase.UnitsData.Sum(group => group.UnitsCount);

    private void CheckWinCondition()
    {
        if (!_aborted && _finishedPhases == _phasesCount && Kills == KillsGoal)
            OnWinDetected?.Invoke();
    }
}
