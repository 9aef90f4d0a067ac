/*
 * Leads from the chosen level to the running battle. The chosen location arrives by message and is
 * remembered; OpenLevelInfo shows the briefing and asks for the level to be prepared, and
 * HandlePlay records the start, sets up the quests and publishes the start message. The flag that
 * blocks advertisements is raised when the briefing opens and lowered when the battle starts or
 * the presenter is disposed.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Shows what awaits the player while the battle is prepared, and starts it on their word.</summary>
public sealed class LevelUiPresenter(
    LevelInfoUiView view,
    ILocationDataBase locations,
    IUnitsDatabase units,
    ISubscriber<ChooseLocationDTO> chooseLocationSub,
    IPublisher<StartGameDTO> startGamePub,
    IPublisher<PrepareLevelDTO> prepareLevelPub,
    IAdService ads,
    PlayerProfileModel profile,
    IBattleDeckConfig deckConfig,
    LocationRegistry registry,
    LevelAnalyticsTracker levelAnalytics,
    TutorialAnalyticsTracker tutorialAnalytics,
    OnboardingAnalyticsTracker onboardingAnalytics,
    IQuestService quests,
    IGameStateService gameState,
    IBattleStatsService battleStats,
    IOnboardingFlowService onboarding) : IInitializable, IDisposable
{
    private IDisposable? _chooseLocationDisposable;
    /// <summary>
    /// Stays at 0 until a ChooseLocationDTO arrives, and follows those messages from then on.
    /// </summary>
    private int _currentSelectedLocation;

    private string LevelName => locations.GetConfig(_currentSelectedLocation).LevelName;

    public void Initialize()
    {
        view.OnPlayClicked += HandlePlay;
        _chooseLocationDisposable = chooseLocationSub.Subscribe(choice => _currentSelectedLocation = choice.Location);
        view.Hide();
    }

    /// <summary>
    /// Counts cards in unlocked slots against the number that a battle deals, which depends on the
    /// completed levels. If 4 are dealt, 3 cards are too few and 4 are enough; locked and empty
    /// slots do not count.
    /// </summary>
    public bool HasEnoughDeckCards() =>
        profile.GetDeckSlots().Count(slot => slot is { IsLocked: false, AssignedCard: not CardType.None })
        >= deckConfig.GetVisibleCardsCount(profile.GetCompletedLevelsCount());

    public void OpenLevelInfo()
    {
        // With no current location in the registry the briefing opens with no enemies. Distinct,
        // further down, shows an icon once when several enemy kinds share it.
        var enemies = registry.CurrentLocation?.EnemyKinds ?? [];
        // Stays raised for as long as the briefing is open; each way out of it has to lower it
        // again.
        ads.IsUiBlocking = true;

        // The view decides on its tutorial by the battles started before this one.
        view.Show(_currentSelectedLocation, LevelName, enemies.Select(units.GetUnitIcon).Distinct());
        battleStats.RegisterBattleStarted(_currentSelectedLocation);
        // Published when the briefing opens and not on play, so that preparation can begin while
        // the player is still reading.
        prepareLevelPub.Publish(new());
        SoundManager.Play(SoundEvents.SfxPrepareBattle);
    }

    public void Dispose()
    {
        // The ad service outlives the scene, and a failed preparation ends the scene with the briefing still open.
        ads.IsUiBlocking = false;
        view.OnPlayClicked -= HandlePlay;
        _chooseLocationDisposable?.Dispose();
    }

    private void HandlePlay()
    {
        onboardingAnalytics.TrackPrepareBattlePlay();
        // The end level is exclusive: with an end level of 3, starts of locations 0, 1 and 2 are
        // tracked, and location 3 is not.
        if (onboarding.IsTutorialActive && _currentSelectedLocation < onboarding.TutorialEndLevel)
        {
            // The level is set first so that the step after it is recorded against the right one.
            tutorialAnalytics.SetLevel(_currentSelectedLocation);
            tutorialAnalytics.TrackStep("01_level_start", "level_ui_presenter.handle_play");
        }

        gameState.SetBattleActive(true);
        levelAnalytics.OnLevelStart(_currentSelectedLocation, LevelName, "menu_play_button");
        ads.IsUiBlocking = false;
        view.Hide();
        view.ShowGameUI();
        // The location's quests are initialized before it is made the current one.
        quests.InitializeLocation(_currentSelectedLocation);
        quests.SetCurrentLocation(_currentSelectedLocation);
        onboarding.OnBattleStarted();
        SoundManager.Play(SoundEvents.SfxStartBattle);
        // Goes out last, so that whoever starts the battle on this message finds the game state,
        // quests and onboarding already set.
        startGamePub.Publish(new());
    }
}
