/*
 * Walks OnboardingFlowService through the first battles and checks which steps may show, which
 * popups may open by themselves and what stays locked. The long test is one story in which every
 * stage builds on the profile left by the stage before, so its lines can't be reordered. Its local
 * functions start a battle, win a level and compare the visible steps with those of the last
 * check. The second test swaps in a small configuration of its own to look at ranking and at
 * missing rules.
 */
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Onboarding;

namespace Veltrane.Tests.Game.App.Service.Onboarding;

public sealed class OnboardingFlowServiceTests
{
    [Fact]
    public void The_steps_come_and_go_over_the_first_levels()
    {
        using var host = new EconomyHost();
        var flow = host.Get<IOnboardingFlowService>();
        // Holds the steps that were visible at the last Expect. It starts empty, so the first call
        // lists everything that shows in a new profile.
        HashSet<OnboardingStepId> showing = [];
        Expect("+FirstBattleIntro +CombatIndicator +CombatLeadMarker +MainMenuPlayHint +FirstLevelDefeatProgress");
        Assert.True(flow.IsStoreLocked() && flow.IsArsenalLocked());

        Start(0);
        Expect("-FirstBattleIntro +StarterPackPopup +QuestHint");
        Win(0);
        Expect("+WeaponUpgradeHint");
        Assert.False(flow.IsStoreLocked() || flow.IsArsenalLocked() || flow.IsCardsFeatureUnlocked(false));

        flow.MarkCompleted(OnboardingStepId.WeaponUpgradeHint);
        host.Bank.Add(CurrencyType.Gold, 30);
        Start(1);
        Expect("-WeaponUpgradeHint +CardBattleTutorial +StoreHint");
        // Being allowed to show and being allowed to open unasked are separate answers. This
        // popup's step has been showing since the first battle, but it may open by itself only
        // further down, once the card tutorial is done.
        Assert.False(flow.CanAutoShowPopup(OnboardingStepId.StarterPackPopup));
        // Only the first flag differs between the two calls, and it alone moves the hint from Play
        // to Store.
        Assert.Equal(OnboardingMenuHintTarget.Play, flow.ResolveMenuHint(true, true, true));
        Assert.Equal(OnboardingMenuHintTarget.Store, flow.ResolveMenuHint(false, true, true));

        host.Profile.GetBattleStatsData().CardTutorialCompleted = true;
        host.Profile.GetBattleDeckTutorialData().EquipTarget = CardType.Mine;
        Start(1);
        Expect("-MainMenuPlayHint -CardBattleTutorial +BattleDeckHint");
        Assert.True(flow.CanAutoShowPopup(OnboardingStepId.StarterPackPopup));

        Win(1);
        Win(2);
        Expect("-CombatIndicator -CombatLeadMarker +FirstLevelWinArsenalUpgradeHint +RateUsPopup");
        Assert.False(flow.CanAutoShowPopup(OnboardingStepId.RateUsPopup));

        flow.MarkCompleted(OnboardingStepId.FirstLevelWinArsenalUpgradeHint);
        host.Restart();
        // The local functions capture this variable, so it must be replaced after a restart or
        // they would go on asking the old service.
        flow = host.Get<IOnboardingFlowService>();
        Expect("-FirstLevelWinArsenalUpgradeHint +DailyRewardPopup");
        Assert.True(flow.CanAutoShowPopup(OnboardingStepId.RateUsPopup));

        void Start(int level)
        {
            host.Get<IBattleStatsService>().RegisterBattleStarted(level);
            flow.OnBattleStarted();
        }

        // Finishing a battle does not mark its level, so the level and the next location are
        // written to the profile by hand.
        void Win(int level)
        {
            host.FinishBattles(1);
            host.Profile.MarkLevelCompleted(level);
            host.Profile.LastLocationIndex = level + 1;
        }

        // Takes only the differences, such as "-QuestHint" for a step that went away. They are
        // joined in the order of the enum, so the expected text has to list them in that order
        // too.
        void Expect(string changes)
        {
            var steps = Enum.GetValues<OnboardingStepId>();
            var changed = steps.Where(step => flow.CanShow(step) != showing.Contains(step));
            Assert.Equal(changes, string.Join(' ', changed.Select(step => (flow.CanShow(step) ? "+" : "-") + step)));
            showing = [.. steps.Where(flow.CanShow)];
        }
    }

    [Fact]
    public void A_popup_ranked_above_its_tutorial_is_not_held_back_and_a_step_without_a_rule_never_shows()
    {
        // The popup is listed before the hint, which ranks it higher, and QuestHint is left out to
        // stand for a step without a rule.
        using var host = new EconomyHost(bind => bind.Instance(new OnboardingFlowConfig
        {
            Steps = [new() { Step = OnboardingStepId.RateUsPopup }, new() { Step = OnboardingStepId.WeaponUpgradeHint }],
        }));
        var flow = host.Get<IOnboardingFlowService>();
        host.FinishBattles(1);

        Assert.True(flow.CanShow(OnboardingStepId.WeaponUpgradeHint) && flow.CanAutoShowPopup(OnboardingStepId.RateUsPopup));
        Assert.False(flow.CanShow(OnboardingStepId.QuestHint));
    }
}
