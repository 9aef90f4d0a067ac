/*
 * Takes a battle from its end to its reward: OnGameEnd works out the reward and registers the
 * result at once, ShowResult fills the view after a short delay, and the flight of coins then
 * calls PayReward. A claim or quitting may come sooner, so the amount waits in _unpaidReward,
 * which PayReward empties. Leaving the screen reads _lastResultWasWin, set when the battle ends.
 * Delayed steps go through After, which tags them with this object so that Dispose can cancel them
 * together.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.Outside.Network;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Domain.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.LevelReward;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Presentation.View.Result;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.Result;

/// <summary>Records a finished battle, shows its result and pays its reward, once.</summary>
/// <remarks>It must hear of the battle's end before the level menu does, which marks the level as completed.</remarks>
public sealed partial class ResultPanelPresenter(
    ResultUiView view,
    ISubscriber<EndGameDTO> endGameSub,
    IUnitsDatabase units,
    IBankService bank,
    PlayerProfileModel profile,
    IAdService ads,
    IPostGameService postGame,
    ILocationDataBase locations,
    LocationFactory locationFactory,
    ILevelRewardService levelRewards,
    IBattleStatsService battleStats,
    IQuestService quests,
    LevelAnalyticsTracker levelAnalytics,
    OnboardingAnalyticsTracker onboardingAnalytics,
    TutorialAnalyticsTracker tutorialAnalytics,
    CurrencyFlyAnimationService currencyFly,
    IOnboardingFlowService onboarding,
    IOfferPopupService offerPopup,
    IInternetProbe internet,
    LevelRewardsConfig levelRewardsConfig,
    IWeaponDatabase weapons,
    IWeaponUpgradeService upgrades,
    World world) : IInitializable, IDisposable
{
    private const int FirstLevelIndex = 0;
    private const float ResultPanelShowDelay = 0.5f;
    private const float DefeatRewardDelay = 0.8f;
    private const float PicturePreloadSpacing = 0.25f;
    private const string AnalyticsSource = "result_panel_presenter.on_game_end";

    private readonly DisposableBag _disposable = new();
    private bool _lastResultWasWin;
    /// <summary>
    /// Tells quitting after the battle's end from quitting in the middle of it, when there is no
    /// result to record on leaving.
    /// </summary>
    private bool _hasBattleEnded;

    public void Initialize()
    {
        endGameSub.Subscribe(OnGameEnd).AddTo(_disposable);
        view.OnClaim += OnClaimClicked;
        view.OnClaimX3 += OnClaimX3Clicked;
        offerPopup.OnFirstLevelWinPopupRequested += BlockClaimUntilStarterPackHidden;
        offerPopup.OnFirstLevelWinPopupHidden += UnblockClaimAfterStarterPackHidden;
        world.OnQuitting += OnQuitting;
    }

    public void Dispose()
    {
        // Steps still waiting would otherwise call the view and the services after this object has
        // let go of them.
        Tween.KillAll(this);
        view.OnClaim -= OnClaimClicked;
        view.OnClaimX3 -= OnClaimX3Clicked;
        offerPopup.OnFirstLevelWinPopupRequested -= BlockClaimUntilStarterPackHidden;
        offerPopup.OnFirstLevelWinPopupHidden -= UnblockClaimAfterStarterPackHidden;
        world.OnQuitting -= OnQuitting;
        _disposable.Dispose();
    }

    private void OnGameEnd(EndGameDTO battle)
    {
        _hasBattleEnded = true;
        _lastResultWasWin = battle.Reason == EndGameReason.Win;
        var level = locationFactory.GetSelectedLocationIndex();
        // Read before RegisterBattleResult hears of this battle, so TotalWins still stands for the
        // earlier ones.
        var isFirstWinEver = _lastResultWasWin && level == FirstLevelIndex && battleStats.TotalWins == 0;
        // Worked out here and carried along to ShowResult: by then the level may be marked as
        // completed, and a first win would look like a replay.
        var isReplay = !isFirstWinEver && profile.IsLevelCompleted(level);
        var reward = new BattleReward(battle, locations.GetConfig(level), units, isReplay);
        (_unpaidReward, _adBonus) = (reward.Total, reward.AdBonus);

        if (!_lastResultWasWin)
        {
            // The block on the claim button belongs to the popup of a first win, so a defeat lifts
            // it.
            UnblockClaimAfterStarterPackHidden();
            MarkFirstLevelDefeatProgressTutorialIfNeeded(level);
        }

        // These calls come before the delay, so closing the game ahead of the panel does not skip
        // them.
        battleStats.RegisterBattleResult(_lastResultWasWin);
        quests.FlushMissionProgress();
        onboardingAnalytics.FlushPlayerPrefs();
        // Stays set for as long as the result is up; RecordLeaving clears it.
        ads.IsUiBlocking = true;
        After(ResultPanelShowDelay, () => ShowResult(battle.Reason, reward, level, isReplay));
    }

    private void ShowResult(EndGameReason reason, BattleReward reward, int level, bool isReplay)
    {
        // Level 0 gets the ad offer on a replay only, the levels after it on a first play as well.
        view.ConfigureRewardedAdOffer(level > FirstLevelIndex || isReplay);
        view.SetStatus(reason);
        TrackFinish(reason, reward.DestroyedShare, level);
        foreach (var kill in reward.Kills)
            view.AddUnitStat(kill.Icon, kill.Count, kill.Bucks);
        view.ToggleVipBadge(true);
        view.UpdateRewards(reward.Total, reward.BoostedTotal, reward.DestroyedShare);
        SoundManager.Play(_lastResultWasWin ? SoundEvents.SfxWin : SoundEvents.SfxDefeat);
        view.SetupStars(reward.Stars);
        if (_lastResultWasWin)
            view.PlayVictoryAnimation(reward.Total, reward.BoostedTotal);
        PreloadMenuPictures(level);

        // PayReward runs as the flight's callback. If a claim or quitting has paid by then,
        // _unpaidReward is null and the call does nothing.
        After(_lastResultWasWin ? ResultUiView.VictoryRewardReadyDelay : DefeatRewardDelay, () => currencyFly.PlayFromSourceIcon(
            CurrencyType.Bucks, view.MoneyIconTransform, reward.Total, view.CurrencyFlyOverlay, PayReward));
    }

    /// <summary>
    /// The menu comes back with the arsenal open and, after a win, the next level's card and the chests of the key track.
    /// Their pictures take a frame's time or more to render the first time: better one at a time while the result plays,
    /// those shown first first.
    /// </summary>
    private void PreloadMenuPictures(int level)
    {
        // PictureWhen is given whether the weapon is unlocked, so the picture loaded fits its
        // present state; weapons without a picture are left out.
        var pictures = weapons.GetAllPlayerConfigs()
            .Select(weapon => weapon.PictureWhen(upgrades.IsUnlocked(weapon.WeaponId))).OfType<string>().ToList();
        // With ten levels, index 9 is the last: 9 + 1 is not below 10, so no card is added and
        // GetConfig is not asked for a level past the end.
        if (_lastResultWasWin && level + 1 < locations.GetAllConfigs().Length)
            pictures.Add(LocationTemplates.PictureOf(locations.GetConfig(level + 1).LocationPrefab));
        if (_lastResultWasWin)
            pictures.AddRange(levelRewardsConfig.Rewards.Select(reward => reward.Icon).OfType<string>());

        // The first picture loads 0.5 s after this call, the second at 0.75 s, the fifth at 1.5 s.
        // Each call captures the picture of its own round.
        foreach (var (index, picture) in pictures.Index())
            After(ResultPanelShowDelay + index * PicturePreloadSpacing, () => world.Ui.Pictures.Preload(picture));
    }

    private void MarkFirstLevelDefeatProgressTutorialIfNeeded(int level)
    {
        // Reached on a defeat only; level 0, a running tutorial and a step that can still be shown
        // are all needed.
        if (level == FirstLevelIndex && onboarding.IsTutorialActive
            && onboarding.CanShow(OnboardingStepId.FirstLevelDefeatProgress))
        {
            postGame.MarkFirstLevelDefeatProgressTutorial();
        }
    }

    private void TrackFinish(EndGameReason reason, float progress, int level)
    {
        switch (reason)
        {
            case EndGameReason.Win:
                levelAnalytics.OnLevelFinishWin(progress);
                TrackTutorialLevelCompleted(level);
                break;
            case EndGameReason.OutOfAmmo:
                levelAnalytics.OnLevelFinishOutOfAmmo(progress);
                break;
            // Every reason but a win or empty ammunition ends up here, so a value added to
            // EndGameReason would be reported as the player's destruction until it gets its own
            // case.
            default:
                levelAnalytics.OnLevelFinishPlayerDestroyed(progress);
                break;
        }
    }

    private void TrackTutorialLevelCompleted(int level)
    {
        // TutorialEndLevel is exclusive: with a value of 3, levels 0 to 2 are reported, and level
        // 2 also reports the tutorial as completed, since 2 + 1 equals 3.
        if (!onboarding.IsTutorialActive || level >= onboarding.TutorialEndLevel)
            return;

        tutorialAnalytics.TrackLevelCompleted(AnalyticsSource);
        if (level + 1 == onboarding.TutorialEndLevel)
            tutorialAnalytics.TrackTutorialCompleted(AnalyticsSource);
    }

    /// <summary>
    /// Unscaled, so a step still comes due when Time.Scale is 0. The id is what Dispose cancels by;
    /// a tween started without it would outlive this object.
    /// </summary>
    private void After(float seconds, Action call) => Tween.After(seconds, call).Unscaled().WithId(this);
}
