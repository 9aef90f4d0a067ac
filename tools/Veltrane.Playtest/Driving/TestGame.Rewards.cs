using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Presentation.Presenter.UI;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    public int BalanceOf(CurrencyType currency) => Get<IBankService>().GetBalance(currency);

    /// <summary>Puts behind the player the lessons that hold the automatic popups back.</summary>
    public void FinishTutorials()
    {
        Get<IOnboardingFlowService>().MarkCompleted(OnboardingStepId.WeaponUpgradeHint);
        Get<IOnboardingFlowService>().MarkCompleted(OnboardingStepId.FirstLevelWinArsenalUpgradeHint);
        Get<IOnboardingFlowService>().MarkCompleted(OnboardingStepId.CardBattleTutorial);
    }

    /// <summary>Starts the game again so many days later, and waits for the calendar.</summary>
    public void ReturnForDailyReward(int days = 1)
    {
        Platform.Clock.Advance(TimeSpan.FromDays(days));
        Restart();
        RunUntil(() => Shows("DailyReward"));
        Run(1f);
        if (Shows("OfferPopup"))
            Click("OfferPopup/Close");
    }

    /// <summary>Clicks a button that starts an advertisement, and sees that to its end.</summary>
    public void WatchAd(string path)
    {
        Click(path);
        RunUntil(() => Shows("Ad"));
        Run(3.2f);
        if (Shows("Ad"))
            Click("Ad/Close");
        Step(2);
    }

    /// <summary>Gives the keys of so many wins, and returns to the menu.</summary>
    public void EarnKeys(int count)
    {
        for (var i = 0; i < count; i++)
            Get<ILevelRewardService>().OnLevelCompleted(isWin: true);
        ReloadScene();
    }

    /// <summary>Counts kills towards the first level's quests, and selects that level.</summary>
    public void AdvanceFirstQuests(int soldiers, float allyHealth)
    {
        var quests = Get<IQuestService>();
        quests.InitializeLocation(0);
        quests.SetCurrentLocation(0);
        for (var i = 0; i < soldiers; i++)
            quests.RegisterUnitDeath(UnitsType.Soldier);
        quests.RegisterMissionComplete(allyHealth);
        Get<LevelMenuPresenter>().SelectLocation(0);
    }

    /// <summary>Comes back to the menu as a player who has won often enough to be asked for a rating.</summary>
    public void ReturnAfterManyWins()
    {
        for (var i = 0; i < Get<IGameTuning>().RateUsMinWins; i++)
            Get<IBattleStatsService>().RegisterBattleResult(isWin: true);
        Get<IRateUsService>().OnReturnedToMainMenuAfterBattle(lastBattleWasWin: true);
        ReloadScene();
    }
}
