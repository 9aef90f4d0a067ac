/*
 * Ties the battle's start and end messages to the in-battle flag, the music and the engine loop.
 * Initialize begins with the menu music and hooks up the handlers; a start message then leads to
 * EnterBattle and an end message, through OnBattleEnded, to LeaveBattle. Dispose runs LeaveBattle
 * too, so both ways out clear the same state.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.Presenter.Battle;

/// <summary>Keeps the in-battle flag and the background sound in step with the battle, and pauses on a lost focus.</summary>
public sealed class GameStateBridgePresenter(
    World world,
    IGameStateService gameState,
    ISubscriber<StartGameDTO> startGameSub,
    ISubscriber<EndGameDTO> endGameSub,
    IPublisher<OnPauseClickDTO> onPauseClickPub) : IInitializable, IDisposable
{
    private readonly DisposableBag _disposables = new();

    public void Initialize()
    {
        SoundManager.PlayMusic(SoundEvents.MusicMainMenu);
        world.OnFocusChanged += OnApplicationFocusChanged;
        startGameSub.Subscribe(_ => EnterBattle()).AddTo(_disposables);
        endGameSub.Subscribe(_ => OnBattleEnded()).AddTo(_disposables);
    }

    public void Dispose()
    {
        world.OnFocusChanged -= OnApplicationFocusChanged;
        // A battle cut short gets its flag and loop cleared here, but without the menu music that
        // OnBattleEnded would start.
        LeaveBattle();
        _disposables.Dispose();
    }

    private void EnterBattle()
    {
        gameState.SetBattleActive(true);
        SoundManager.StopMusic();
        SoundManager.Play(SoundEvents.SfxEngineAmbienceLoop);
    }

    private void OnBattleEnded()
    {
        LeaveBattle();
        SoundManager.PlayMusic(SoundEvents.MusicMainMenu);
    }

    private void LeaveBattle()
    {
        gameState.SetBattleActive(false);
        SoundManager.Stop(SoundEvents.SfxEngineAmbienceLoop);
    }

    private void OnApplicationFocusChanged(bool hasFocus)
    {
        // With time already stopped, another pause message would be redundant.
        if (!hasFocus && gameState.IsInBattle && Time.Scale != 0f)
            onPauseClickPub.Publish(new());
    }
}
