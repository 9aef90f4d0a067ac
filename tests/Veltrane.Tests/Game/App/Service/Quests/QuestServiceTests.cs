/*
 * Checks how IQuestService counts events towards quests, saves them and pays out rewards. InBattle
 * builds a host whose only level holds the given quests and enters that level, after which a test
 * reports deaths, cards and missions as a battle would. Values reads the progress back through the
 * service of the moment, so it also works after a restart.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Quest;
using Veltrane.Scripts.Infrastructure.Database.Repositories;

namespace Veltrane.Tests.Game.App.Service.Quests;

public sealed class QuestServiceTests
{
    /// <summary>
    /// Each Fight has one soldier's death and two infantry among the rocket kills, so four of them
    /// give 4 for AnyKill and 8 for the weapon modes. The Mine card is active in the third only,
    /// which gives 1, and some card is active in the last three, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(QuestProgressMode.AnyKill, 4)]
    [InlineData(QuestProgressMode.KillWithSpecificWeapon, 8)]
    [InlineData(QuestProgressMode.KillWithOneHitFromSpecificWeapon, 8)]
    [InlineData(QuestProgressMode.KillWithCard, 1)]
    [InlineData(QuestProgressMode.KillWithAnyCard, 3)]
    [InlineData(QuestProgressMode.KillAfterCardActivation, 4)]
    [InlineData(QuestProgressMode.CompleteMissionWithHealth, 50)]
    [InlineData(QuestProgressMode.KillInTimeWindow, 4)]
    public void Each_mode_counts_its_own_events_and_saves_only_when_the_battle_ends(QuestProgressMode mode, int expected)
    {
        using var host = InBattle(out var quests, new QuestDefinition
        {
            ProgressMode = mode,
            TargetType = QuestTargetType.Infantry,
            WeaponType = WeaponType.Rocket,
            CardType = CardType.Mine,
            RequiredCount = 50,
        });
        // Taken after the setup, whose own saves don't matter here.
        var saves = host.Store.SaveCount;

        Fight();
        quests.RegisterCardUsed(CardType.Tank);
        Fight();
        quests.RegisterCardUsed(CardType.Mine);
        Fight();
        quests.RegisterCardDeactivated(CardType.Mine);
        Fight();
        quests.RegisterMissionComplete(0.8f);
        Assert.Equal(saves, host.Store.SaveCount);
        quests.OnReturnToMenu();
        // The battle is over, so this must add nothing; AnyKill would otherwise reach 5.
        Fight();
        quests.FlushMissionProgress();
        host.Restart();

        Assert.Equal([expected], Values(host));

        void Fight()
        {
            quests.RegisterUnitDeath(UnitsType.Soldier);
            quests.RegisterUnitDeath(UnitsType.Jeep);
            quests.RegisterPlayerBulletKill(WeaponType.Rocket, [UnitsType.Soldier, UnitsType.Tank, UnitsType.RPGSoldier]);
            quests.RegisterPlayerBulletKill(WeaponType.Default, [UnitsType.Soldier]);
        }
    }

    /// <summary>
    /// The numbers are the seconds before each kill. 0, 11, 5, 5 puts kills at 0, 11, 16 and 21:
    /// the first has expired, but the last three lie within 10 seconds and make 3. 0, 6, 6 spans 12
    /// seconds, so only two count together. In the last row the kill 24 seconds after the card
    /// counts and those at 26 come too late.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 5 }, 3)]
    [InlineData(new[] { 0, 6, 6 }, 2)]
    [InlineData(new[] { 0, 11, 5, 5 }, 3)]
    [InlineData(new[] { 24, 2, 0, 0 }, 1)]
    public void A_timed_quest_wants_its_kills_close_together_and_soon_after_the_card(int[] secondsBetweenKills, int expected)
    {
        using var host = InBattle(out var quests, Timed(3));
        quests.RegisterCardUsed(CardType.Mine);
        foreach (var seconds in secondsBetweenKills)
        {
            host.Skip(seconds);
            quests.RegisterUnitDeath(UnitsType.Tank);
        }

        Assert.Equal([expected], Values(host));
    }

    [Fact]
    public void A_death_counts_once_for_each_of_two_timed_quests()
    {
        // Both targets are above 3, so a death counted twice would show and not be hidden by the
        // limit.
        using var host = InBattle(out var quests, Timed(4), Timed(6));
        quests.RegisterCardUsed(CardType.Mine);
        for (var kill = 0; kill < 3; kill++)
            quests.RegisterUnitDeath(UnitsType.Tank);

        Assert.Equal([3, 3], Values(host));
    }

    [Fact]
    public void Each_reward_and_then_the_chest_is_claimed_once()
    {
        using var host = InBattle(out var quests, new(), new() { RequiredCount = 4 });
        quests.RegisterUnitDeath(UnitsType.Tank);
        // The first quest is done and the second stands at 1 of 4, so the chest is at (1 + 0.25) /
        // 2 = 0.625.
        Assert.True(quests.GetLevelProgress(0).RewardCard is { CompletedQuests: 1, ChestProgressNormalized: 0.625f });
        // Slot 1 exists but is unfinished; -1 and 2 lie outside the two slots and must give false,
        // not throw.
        Assert.All([-1, 1, 2], slot => Assert.False(quests.TryClaimQuestReward(0, slot, out _, out _)));
        Assert.False(quests.TryClaimChestReward(0, out _));

        for (var kill = 0; kill < 5; kill++)
            quests.RegisterUnitDeath(UnitsType.Tank);
        // Two quests and the chest.
        Assert.Equal(3, quests.GetClaimableRewardCount(0));
        Assert.True(quests.TryClaimQuestReward(0, 0, out _, out _));
        // The chest needs the quests to be completed but not claimed: the second reward is still
        // waiting, and is the 1 that remains after the restart.
        Assert.True(quests.TryClaimChestReward(0, out var loot));
        host.Restart();

        quests = host.Get<IQuestService>();
        Assert.False(quests.TryClaimQuestReward(0, 0, out _, out _) || quests.TryClaimChestReward(0, out _));
        Assert.Equal((45, 1, 1), (host.Wallet.Gold, loot.Count, quests.GetClaimableRewardCount(0)));
        var states = quests.GetLevelProgress(0).Quests.Select(quest => quest.State);
        Assert.Equal([QuestCardState.Claimed, QuestCardState.CompletedNotClaimed], states);
        // A level without quests gives 0 and no error.
        Assert.Equal(0, quests.GetClaimableRewardCount(7));
    }

    /// <summary>
    /// There are two quests now. One saved slot is filled up with an empty one, five are cut to
    /// two, and the saved 9 is lowered to the required 3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 0 })]
    [InlineData(5, new[] { 3, 3 })]
    public void Progress_saved_for_other_quests_is_fitted_to_the_present_ones(int savedSlots, int[] expected)
    {
        using var host = InBattle(out _, Timed(3), Timed(3));
        host.Profile.GetQuestProgressData().LocationProgress[0].Quests =
            [.. Enumerable.Range(0, savedSlots).Select(_ => new QuestSlotProgressData { CurrentValue = 9 })];

        // Must come before the check of the store, because asking for the progress is what fits
        // the slots and saves them.
        Assert.Equal(expected, Values(host));
        Assert.True(host.Store.Load().QuestProgress.LocationProgress[0].Quests is [{ CurrentValue: 3, IsCompleted: true }, _]);
    }

    /// <summary>
    /// Counts nothing until the Mine card has been used, so tests register it first.
    /// </summary>
    private static QuestDefinition Timed(int kills) =>
        new() { ProgressMode = QuestProgressMode.KillInTimeWindow, AdditionalCards = [CardType.Mine], RequiredCount = kills };

    private static EconomyHost InBattle(out IQuestService service, params QuestDefinition[] quests)
    {
        var database = new QuestDataBase { QuestConfigs = [new() { Quests = quests, ChestConfig = EconomyHost.Chest }] };
        var host = new EconomyHost(bind => bind.Instance<IQuestDataBase>(database));
        service = host.Get<IQuestService>();
        service.SetCurrentLocation(0);
        return host;
    }

    /// <summary>
    /// Asks the host for the service each time, since a reference taken before a restart belongs to
    /// the old run.
    /// </summary>
    private static IEnumerable<int> Values(EconomyHost host) =>
        host.Get<IQuestService>().GetLevelProgress(0).Quests.Select(quest => quest.CurrentValue);
}
