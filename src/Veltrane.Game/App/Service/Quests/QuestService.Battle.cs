/*
 * Turns battle events into quest progress for the current location. SetCurrentLocation must come
 * first; the Register methods then walk CurrentQuests, which pairs each quest with its saved slot,
 * and pass new values to SetProgress. The cards played and the kill window last for one mission
 * and decide which kills count. Changes only raise _hasDeferredProgressSave, and
 * FlushMissionProgress, which OnReturnToMenu also calls, does the writing.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;

namespace Veltrane.Scripts.App.Service.Quests;

// Progress changes the live profile at once, but is not written until the battle's end: a save for each kill would stutter.
public sealed partial class QuestService
{
    /// <summary>
    /// Any negative index makes CurrentQuests yield nothing, so events outside a mission move no
    /// quest.
    /// </summary>
    private const int NoLocation = -1;

    private readonly HashSet<CardType> _activeCards = [];
    /// <summary>
    /// Unlike _activeCards, keeps a card after it is deactivated, for quests that only ask that it
    /// was played earlier in the mission.
    /// </summary>
    private readonly HashSet<CardType> _usedCardsThisMission = [];
    private readonly KillWindow _killWindow = new();
    private int _currentLocationIndex = NoLocation;
    private bool _hasDeferredProgressSave;

    public void SetCurrentLocation(int locationIndex)
    {
        // Clears the cards and kill times of the last mission but not the deferred save, so
        // unsaved progress is still written by the next flush.
        ResetMission(locationIndex);
        InitializeLocation(locationIndex);
    }

    public void RegisterUnitDeath(UnitsType unitType)
    {
        var now = clock.GetUtcNow();
        // Recorded once for each death, ahead of the loop; inside it, two window quests would
        // enter the same kill twice.
        var isInWindow = _killWindow.TryRecord(now);
        var hasEndedWindow = false;
        foreach (var (quest, slot) in CurrentQuests())
        {
            if (slot.IsCompleted)
                continue;

            if (quest.ProgressMode == QuestProgressMode.KillInTimeWindow && isInWindow)
            {
                AdvanceStreak(slot, quest, now);
                hasEndedWindow |= slot.IsCompleted;
            }
            else if (CountsDeaths(quest) && quest.IsTargetMatched(unitType))
            {
                SetProgress(slot, quest, slot.CurrentValue + 1);
            }
        }

        // Closing waits until the loop is over, because it erases the kill times that other window
        // quests in the same pass still need.
        if (hasEndedWindow)
            _killWindow.Close();
    }

    public void RegisterPlayerBulletKill(WeaponType weaponType, IReadOnlyList<UnitsType> killedUnits)
    {
        foreach (var (quest, slot) in CurrentQuests())
        {
            // One bullet can count several times: with three units killed, two of them matching,
            // progress rises by 2.
            if (!slot.IsCompleted && CountsKillsBy(quest, weaponType))
                SetProgress(slot, quest, slot.CurrentValue + killedUnits.Count(quest.IsTargetMatched));
        }
    }

    public void RegisterCardUsed(CardType cardType)
    {
        _activeCards.Add(cardType);
        _usedCardsThisMission.Add(cardType);
        foreach (var (quest, _) in CurrentQuests())
        {
            // Playing the card again reopens the window, which drops the kills recorded so far and
            // starts the time anew.
            if (quest.ProgressMode == QuestProgressMode.KillInTimeWindow && quest.IsCardMatch(cardType))
                _killWindow.Open(clock.GetUtcNow(), quest.ObservationWindowSeconds);
        }
    }

    public void RegisterCardDeactivated(CardType cardType) => _activeCards.Remove(cardType);

    public void RegisterMissionComplete(float defenceHealthNormalized)
    {
        foreach (var (quest, slot) in CurrentQuests())
        {
            // The two values are compared as they are, so they must share one scale; health
            // exactly at the minimum passes.
            if (quest.ProgressMode == QuestProgressMode.CompleteMissionWithHealth
                && defenceHealthNormalized >= quest.MinHealthPercent)
            {
                SetProgress(slot, quest, GoalOf(quest));
            }
        }
    }

    public void FlushMissionProgress()
    {
        if (!_hasDeferredProgressSave)
            return;

        // The flag is cleared only after the save, so if Save throws, the next flush tries again.
        Save();
        _hasDeferredProgressSave = false;
    }

    public void OnReturnToMenu()
    {
        FlushMissionProgress();
        ResetMission(NoLocation);
    }

    private void ResetMission(int locationIndex)
    {
        _currentLocationIndex = locationIndex;
        _activeCards.Clear();
        _usedCardsThisMission.Clear();
        _killWindow.Close();
    }

    /// <summary>
    /// Runs lazily, as the caller's loop asks for items. Slots match quests by position, so a null
    /// quest is skipped without shifting the slots after it.
    /// </summary>
    private IEnumerable<(QuestDefinition Quest, QuestSlotProgressData Slot)> CurrentQuests()
    {
        if (_currentLocationIndex < 0 || QuestsOf(_currentLocationIndex) is not { Count: > 0 } quests)
            yield break;

        var slots = EnsureLocationProgress(_currentLocationIndex, out var changed).Quests;
        // Preparing the slots can itself alter the profile, and that has to reach the disk too,
        // even if no quest advances.
        _hasDeferredProgressSave |= changed;
        for (var index = 0; index < quests.Count; index++)
        {
            if (quests[index] is { } quest)
                yield return (quest, slots[index]);
        }
    }

    /// <summary>
    /// The other modes give false here because they advance elsewhere: by streak, by weapon or at
    /// the mission's end.
    /// </summary>
    private bool CountsDeaths(QuestDefinition quest) => quest.ProgressMode switch
    {
        QuestProgressMode.AnyKill => true,
        QuestProgressMode.KillWithCard => _activeCards.Contains(quest.CardType),
        QuestProgressMode.KillWithAnyCard => _activeCards.Count > 0,
        _ => false,
    };

    private bool CountsKillsBy(QuestDefinition quest, WeaponType weapon) => quest.RequiresSpecificWeapon
        && quest.WeaponType == weapon
        && (quest.ProgressMode != QuestProgressMode.KillAfterCardActivation || _usedCardsThisMission.Contains(quest.CardType));

    private void AdvanceStreak(QuestSlotProgressData slot, QuestDefinition quest, DateTimeOffset now)
    {
        _killWindow.DropKillsBefore(now.AddSeconds(-quest.ObservationWindowSeconds));
        var goal = GoalOf(quest);
        // A full streak finishes the quest at once. Otherwise progress shows the kills in the
        // window, held one short of the goal and never lowered: with a goal of 5, three kills show
        // 3, and seven spread too far apart show 4.
        if (_killWindow.HasStreak(goal, MathF.Max(1f, quest.TimeWindowSeconds)))
            SetProgress(slot, quest, goal);
        else if (Math.Min(_killWindow.KillCount, goal - 1) is var best && best > slot.CurrentValue)
            SetProgress(slot, quest, best);
    }

    private void SetProgress(QuestSlotProgressData slot, QuestDefinition quest, int value)
    {
        var before = slot.CurrentValue;
        slot.CurrentValue = value;
        // The |= operator evaluates its right side even when a save is already pending, so
        // FitToGoal runs on each call. It also runs before the comparison, which therefore sees
        // the value it leaves.
        _hasDeferredProgressSave |= FitToGoal(slot, quest) || slot.CurrentValue != before;
    }
}
