/*
 * Freezes time while the pause view is open, and pays for the kills of a battle that is left
 * before it ends. A pause click reaches OpenPause, which keeps the current time scale and fills
 * the view; continuing restores that scale, while exiting sets it to 1, pays and reloads the
 * scenes. _isBattleOver ties the ways out together: the end-game message, the exit button and
 * quitting set it, and once it is set neither a pause nor a payment goes through. Initialize hooks
 * up these sources and Dispose releases them.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Analytics.Trackers;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.Hud;
using Veltrane.Scripts.Domain.Rewards;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Presentation.View.Location;
using Veltrane.Scripts.Presentation.View.Pause;

namespace Veltrane.Scripts.Presentation.Presenter.Pause;

/// <summary>Freezes the battle behind the pause screen, and pays for the kills of a battle that is abandoned.</summary>
public sealed class PauseUiPresenter(
    PauseUiView view,
    ILocationDataBase locations,
    IUnitsDatabase units,
    IBankService bank,
    LocationFactory locationFactory,
    ISubscriber<OnPauseClickDTO> pauseClickSub,
    IAdService ads,
    ISubscriber<EndGameDTO> endGameSub,
    IPostGameService postGame,
    LocationRegistry registry,
    LevelAnalyticsTracker levelAnalytics,
    StageAnalyticsTracker stageAnalytics,
    World world) : IPauseUiPresenter, IInitializable, IDisposable
{
    private readonly DisposableBag _disposable = new();
    private float _timeScaleBeforePause = 1f;
    private bool _isBattleOver;

    public void Initialize()
    {
        pauseClickSub.Subscribe(OpenPause).AddTo(_disposable);
        endGameSub.Subscribe(OnGameEnd).AddTo(_disposable);
        world.OnQuitting += PayKillRewards;
        view.OnContinueClicked += HandleContinue;
        view.OnExitClicked += HandleExit;
    }

    public void OpenPause(OnPauseClickDTO message)
    {
        if (_isBattleOver)
            return;

        // A second pause click with the view already open would otherwise store the frozen scale
        // of 0, and continuing would leave the battle standing still.
        if (!view.IsOpen)
            _timeScaleBeforePause = Time.Scale;
        Time.Scale = 0f;
        ads.IsUiBlocking = true;

        var level = locationFactory.GetSelectedLocationIndex();
        var enemies = registry.CurrentLocation?.EnemyKinds ?? [];
        // Kinds without an icon drop out, and kinds that share an icon show it once.
        view.Show(level, locations.GetConfig(level).LevelName, enemies.Select(units.GetUnitIcon).OfType<string>().Distinct());
    }

    public void Dispose()
    {
        world.OnQuitting -= PayKillRewards;
        view.OnContinueClicked -= HandleContinue;
        view.OnExitClicked -= HandleExit;
        _disposable.Dispose();
    }

    private void OnGameEnd(EndGameDTO battle)
    {
        _isBattleOver = true;

        // An end that was already on its way in real time takes over from the pause.
        if (!view.IsOpen)
            return;

        Time.Scale = 1f;
        view.Hide();
    }

    private void HandleContinue()
    {
        ads.IsUiBlocking = false;
        Time.Scale = _timeScaleBeforePause;
        view.Hide();
    }

    private void HandleExit()
    {
        levelAnalytics.OnLevelFinishLeave();
        stageAnalytics.FinishAllStarted("leave_menu");
        ads.IsUiBlocking = false;
        Time.Scale = 1f;
        // This also sets _isBattleOver, so OnQuitting raised later pays nothing more.
        PayKillRewards();
        world.Scenes.Reload();
    }

    private void PayKillRewards()
    {
        if (_isBattleOver)
            return;

        // Set before the amount is checked, so a battle without paid kills counts as settled too.
        _isBattleOver = true;
        var amount = KillReward.For(locationFactory.GetKilledUnits(), units).Sum(kill => kill.Bucks);
        if (amount <= 0)
            return;

        // Must come before the add: with 200 in the bank and 50 earned, the snapshot holds 200.
        postGame.SnapshotBucksBalance(bank.GetBalance(CurrencyType.Bucks));
        bank.Add(CurrencyType.Bucks, amount);
    }
}
