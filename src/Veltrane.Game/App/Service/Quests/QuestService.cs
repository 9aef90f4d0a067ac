/*
 * Keeps quest progress per level in the player's profile, in slots matched to the configured
 * quests by position. Most public calls go through EnsureLocationProgress first, which makes the
 * saved slot list as long as the level's quest list, so that later code can pair the two by index.
 * GetLevelProgress then fits the slots to their goals and builds the cards, while the two claim
 * methods test the saved flags, set the claimed mark, pay out and save. The slot objects are
 * changed in place, and Save hands the profile's own data back to it.
 */
using System.Diagnostics.CodeAnalysis;
using Veltrane.Engine.Localisation;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.App.Service.Quests;

/// <summary>Keeps one saved slot for each quest of a level, shows them to the missions panel and pays their rewards.</summary>
public sealed partial class QuestService(
    IQuestDataBase questDataBase,
    PlayerProfileModel profile,
    IBankService bank,
    IChestService chestService,
    TimeProvider clock) : IQuestService
{
    [SourceText]
    private const string UnconfiguredQuest = "Quest is not configured.";

    [SourceText]
    private const string DefaultChestTitle = "HONORARY CHEST";

    public void InitializeLocation(int locationIndex)
    {
        // A level without quests gets no entry in the save. Without this check the first call
        // would create an empty one and report it as a change.
        if (QuestsOf(locationIndex).Count == 0)
            return;

        EnsureLocationProgress(locationIndex, out var changed);
        if (changed)
            Save();
    }

    /// <summary>
    /// Writes as well as reads: slots are resized and fitted to their goals here, and the profile
    /// is saved once at the end if either step changed something.
    /// </summary>
    public QuestLevelProgress GetLevelProgress(int locationIndex)
    {
        var progress = EnsureLocationProgress(locationIndex, out var changed);
        List<QuestCardProgress> cards = [];
        var completed = 0;
        // Zip stops at the shorter sequence, so a full set of cards depends on the resize above
        // having made both the same length.
        foreach (var (quest, slot) in QuestsOf(locationIndex).Zip(progress.Quests))
        {
            // An unconfigured quest still gets a card but never counts as completed, so a level
            // that has one keeps its chest locked in this view.
            if (quest is not null)
            {
                changed |= FitToGoal(slot, quest);
                completed += slot.IsCompleted ? 1 : 0;
            }

            cards.Add(CardOf(cards.Count, quest, slot));
        }

        if (changed)
            Save();

        var chest = questDataBase.GetConfig(locationIndex)?.ChestConfig;
        // Both counts are 0 for a level without quests, so the first test keeps an empty level
        // from showing an unlocked chest. In the record below, Average would throw on an empty
        // list, hence the 0f there.
        var isUnlocked = cards.Count > 0 && completed == cards.Count;
        return new QuestLevelProgress(locationIndex, cards, new QuestRewardCardProgress(
            chest?.Name ?? DefaultChestTitle,
            chest,
            completed,
            cards.Count,
            cards.Count == 0 ? 0f : cards.Average(card => card.NormalizedProgress),
            isUnlocked,
            IsClaimable: isUnlocked && !progress.IsChestClaimed,
            progress.IsChestClaimed));
    }

    public int GetClaimableRewardCount(int locationIndex)
    {
        var progress = EnsureLocationProgress(locationIndex, out var changed);
        if (changed)
            Save();
        return progress.Quests.Count(IsClaimable) + (IsChestClaimable(progress) ? 1 : 0);
    }

    public bool TryClaimQuestReward(int locationIndex, int questSlotIndex, out CurrencyType currencyType, out int amount)
    {
        (currencyType, amount) = (CurrencyType.Gold, 0);
        // An index outside the list, negative included, gives null here just as an unconfigured
        // quest does. Past this point the index is valid for the slots too, since
        // EnsureLocationProgress sizes them to the same list.
        if (QuestsOf(locationIndex).ElementAtOrDefault(questSlotIndex) is not { } quest)
            return false;

        var slot = EnsureLocationProgress(locationIndex, out _).Quests[questSlotIndex];
        if (!IsClaimable(slot))
            return false;

        slot.IsClaimed = true;
        // A reward of zero or less is still claimed and returns true, but the bank is not called.
        amount = Math.Max(0, quest.RewardAmount);
        if (amount > 0)
            bank.Add(currencyType, amount);
        Save();
        return true;
    }

    public bool TryClaimChestReward(int locationIndex, [NotNullWhen(true)] out List<ChestRewardItem>? loot)
    {
        loot = null;
        // A level without a chest has nothing to claim, even with its quests completed. The
        // quests' own rewards need not be claimed first.
        if (questDataBase.GetConfig(locationIndex) is not { ChestConfig: { } chest } set)
            return false;

        var progress = EnsureLocationProgress(locationIndex, out _);
        if (!IsChestClaimable(progress))
            return false;

        progress.IsChestClaimed = true;
        // A configured count of 0 or less still gives one card roll.
        loot = chestService.GenerateLoot(chest, Math.Max(1, set.ChestLootCount));
        Save();
        return true;
    }

    private IReadOnlyList<QuestDefinition?> QuestsOf(int locationIndex) => questDataBase.GetConfig(locationIndex)?.Quests ?? [];

    /// <summary>A level's saved progress, padded or cut to one slot a quest: the content may have changed.</summary>
    private QuestLocationProgressData EnsureLocationProgress(int locationIndex, out bool changed)
    {
        var locations = profile.GetQuestProgressData().LocationProgress;
        var questCount = QuestsOf(locationIndex).Count;
        var progress = locations.GetValueOrDefault(locationIndex);
        // A missing entry or list compares as null, which differs from any count, 0 included, so a
        // new entry is reported as changed.
        changed = progress?.Quests?.Count != questCount;
        progress ??= locations[locationIndex] = new QuestLocationProgressData();
        if (changed)
        {
            var saved = progress.Quests ?? [];
            // Slots keep their position: with 3 saved and 5 quests, three are kept and two added;
            // with 2 quests, the third is dropped. Reordering a level's quests therefore moves
            // progress from one quest to another.
            progress.Quests = [.. Enumerable.Range(0, questCount).Select(index => saved.ElementAtOrDefault(index) ?? new())];
        }

        return progress;
    }

    private void Save() => profile.SetQuestProgressData(profile.GetQuestProgressData());

    /// <summary>
    /// At least 1, so a quest configured with 0 is not complete before any progress is made.
    /// </summary>
    private static int GoalOf(QuestDefinition quest) => Math.Max(1, quest.RequiredCount);

    /// <summary>Holds a slot's value within its goal and completes it there. True when that changed the slot.</summary>
    private static bool FitToGoal(QuestSlotProgressData slot, QuestDefinition quest)
    {
        var before = (slot.CurrentValue, slot.IsCompleted);
        slot.CurrentValue = Math.Clamp(slot.CurrentValue, 0, GoalOf(quest));
        // Completion is only ever switched on. With a goal of 5, a value of 7 becomes 5 and
        // completes; if the goal is later raised to 10, the slot stays completed at 5.
        slot.IsCompleted |= slot.CurrentValue == GoalOf(quest);
        return before != (slot.CurrentValue, slot.IsCompleted);
    }

    private static bool IsClaimable(QuestSlotProgressData slot) => slot is { IsCompleted: true, IsClaimed: false };

    /// <summary>
    /// The count test is needed because TrueForAll is true for an empty list.
    /// </summary>
    private static bool IsChestClaimable(QuestLocationProgressData progress) =>
        progress is { IsChestClaimed: false, Quests.Count: > 0 } && progress.Quests.TrueForAll(slot => slot.IsCompleted);

    private static QuestCardProgress CardOf(int index, QuestDefinition? quest, QuestSlotProgressData slot)
    {
        if (quest is null)
            return new(index, UnconfiguredQuest, 0, 1, 0, CurrencyType.Gold, QuestCardState.InProgress);

        // Claimed is tested first, as a claimed slot is also completed and would otherwise show as
        // waiting for its claim.
        var state = slot switch
        {
            { IsClaimed: true } => QuestCardState.Claimed,
            { IsCompleted: true } => QuestCardState.CompletedNotClaimed,
            _ => QuestCardState.InProgress,
        };
        return new(index, quest.Description, slot.CurrentValue, GoalOf(quest), quest.RewardAmount, CurrencyType.Gold, state);
    }
}
