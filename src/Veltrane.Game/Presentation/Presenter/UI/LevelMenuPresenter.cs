/*
 * Creates a card for each level, keeps one of them selected and records wins in the profile. A
 * selection is saved, published to the rest of the menu and shown on all cards in one go by
 * SelectLocation. After a first win OnEndGame saves the next level as the selection and leaves a
 * flag in the post-game service; OnUpgradeScreenClosed later uses up that flag to play the effect.
 * Two numberings are in use: the position of a card in the list, and the location index that the
 * profile and the messages use.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Presentation.View.Menu.Main;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Builds the strip of levels, keeps the selection, and moves the campaign on after a win.</summary>
public sealed class LevelMenuPresenter(
    ILocationDataBase locations,
    IQuestService quests,
    IPublisher<ChooseLocationDTO> chooseLocationPub,
    ISubscriber<EndGameDTO> endGameSub,
    PlayerProfileModel profile,
    LevelUIView view,
    IOfferPopupService offerPopup,
    IRateUsService rateUs,
    LevelUpAnalyticsTracker levelUpAnalytics,
    IAdService ads,
    IPostGameService postGame,
    ProgressUIPresenter arsenal,
    MenuUiView menu) : IInitializable, IDisposable
{
    private const float NextLocationGlitchDelaySec = 0.8f;

    /// <summary>
    /// In the order of the level configs. The lock rule and the step to the next level depend on
    /// this order.
    /// </summary>
    private readonly List<LocationButtonsView> _cards = [];
    private readonly DisposableBag _disposables = new();
    /// <summary>
    /// A location index, not a position in the card list; PositionOf translates between the two.
    /// </summary>
    private int _selectedLocation;

    public void Initialize()
    {
        endGameSub.Subscribe(OnEndGame).AddTo(_disposables);
        arsenal.OnUpgradeScreenClosed += OnUpgradeScreenClosed;
        CreateLocationCards();
        ads.RequestConsentFormIfNeeded();
    }

    public void SelectLocation(int locationIndex)
    {
        profile.LastLocationIndex = _selectedLocation = locationIndex;
        chooseLocationPub.Publish(new(locationIndex));

        var level = locations.GetConfig(locationIndex);
        // Indexes start at 0, while the player sees levels counted from 1.
        view.SetSelectedLevel(level.Index + 1, level.LevelName);
        foreach (var card in _cards)
        {
            // Every card is asked, not just the chosen one, so that the card selected before can
            // drop its highlight.
            var isSelected = card.TrySelect(locationIndex);
            if (isSelected)
                view.ScrollGridTo(card.Node).Forget();

            var claimable = quests.GetClaimableRewardCount(card.Location);
            // The badge for waiting quest rewards is left off the selected card, even when it has
            // some to claim.
            card.SetProgressWidget(claimable > 0 && !isSelected, claimable);
        }
    }

    /// <summary>Draws the eye to a level that the last battle opened, once the arsenal no longer hides it.</summary>
    public void OnUpgradeScreenClosed()
    {
        if (!postGame.ShouldSelectNextLocation)
            return;

        // Used up here, so that one win plays the effect once and later closings of the screen do
        // nothing.
        postGame.ConsumeSelectNextLocationFlag();
        Tween.After(NextLocationGlitchDelaySec, menu.EnableChangeLevelGlitch).Unscaled().WithId(this);
    }

    public void Dispose()
    {
        arsenal.OnUpgradeScreenClosed -= OnUpgradeScreenClosed;
        // Stops an effect that is still waiting out its delay, so it does not reach the menu after
        // disposal.
        Tween.KillAll(this);
        _disposables.Dispose();
        foreach (var card in _cards)
            card.OnClick -= SelectLocation;
    }

    private void CreateLocationCards()
    {
        foreach (var (position, level) in locations.GetAllConfigs().Index())
        {
            var card = view.LocationCardsParent.Add(new LocationButtonsView(LocationTemplates.PictureOf(level.LocationPrefab)));
            // IsLocked looks up the card before this one in the list, so each card must be added
            // before the next is initialized.
            card.Initialize(level.Index, isFirst: position == 0, IsLocked(position));
            card.OnClick += SelectLocation;
            _cards.Add(card);
        }

        view.SetProgress(profile.GetCompletedLevelsCount(), _cards.Count);
        // Falls back to the first card if the saved level no longer exists (position -1) or is
        // locked. There must be at least one level, or the lookup fails.
        var saved = PositionOf(profile.LastLocationIndex);
        SelectLocation(_cards[saved < 0 || IsLocked(saved) ? 0 : saved].Location);
    }

    private void OnEndGame(EndGameDTO result)
    {
        if (result.Reason != EndGameReason.Win)
            return;

        // Has to be asked before the level is marked, since afterwards every win would look like a
        // repeat.
        var isFirstWin = !profile.IsLevelCompleted(_selectedLocation);
        profile.MarkLevelCompleted(_selectedLocation);
        // On a repeated win the second condition is not evaluated, so the saved selection stays
        // where it is.
        if (isFirstWin && TrySaveNextLocationAsSelected())
            postGame.MarkSelectNextLocation();

        offerPopup.OnLevelCompleted(_selectedLocation, isFirstWin);
        rateUs.OnReturnedToMainMenuAfterBattle(true);
        levelUpAnalytics.TrackLevelUpIfNeeded(profile.GetCompletedLevelsCount());
        // The win may have opened the next level, so locks are worked out again after the level
        // has been marked.
        RefreshLockStates();
        view.SetProgress(profile.GetCompletedLevelsCount(), _cards.Count);
    }

    // Nothing is published: the way back from the battle reloads the scene, which starts with the saved selection.
    private bool TrySaveNextLocationAsSelected()
    {
        var position = PositionOf(_selectedLocation);
        // There is nothing to move on to when the level is unknown or is the last one.
        if (position < 0 || position == _cards.Count - 1)
            return false;

        // Changes the saved selection alone. The field keeps the level just played, which
        // OnEndGame still hands to the offer popup.
        profile.LastLocationIndex = _cards[position + 1].Location;
        return true;
    }

    private void RefreshLockStates()
    {
        foreach (var (position, card) in _cards.Index())
            card.SetLocked(IsLocked(position));
    }

    /// <summary>
    /// A level opens when the one before it in the list is completed, and the first is always open.
    /// With positions 0 and 1 completed, position 2 is open and 3 is locked. The neighbour's own
    /// location index is used, as it need not equal its position.
    /// </summary>
    private bool IsLocked(int position) =>
        position > 0 && !locations.AllLevelsUnlocked && !profile.IsLevelCompleted(_cards[position - 1].Location);

    private int PositionOf(int locationIndex) => _cards.FindIndex(card => card.Location == locationIndex);
}
