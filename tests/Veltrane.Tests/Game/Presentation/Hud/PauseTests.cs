/*
 * Checks what pausing does to the time scale, the HUD and the player's earnings. The constructor
 * starts a battle, so each test begins in the middle of one. Pauses come from Escape, the pause
 * message, the HUD button or the loss of focus.
 */
using Veltrane.Engine.Input;
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Presentation.View.Pause;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class PauseTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public PauseTests() => _game.StartBattle();

    private int Bucks => _game.Get<IBankService>().GetBalance(CurrencyType.Bucks);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Continue_restores_the_slow_motion_that_the_pause_found()
    {
        Time.Scale = 0.2f;

        _game.World.HasFocus = false;
        // This second request arrives when the scale is already 0. If it stored that as the scale
        // to return to, Continue would leave the game frozen instead of restoring 0.2.
        _game.Publish(new OnPauseClickDTO());
        _game.World.HasFocus = true;
        _game.Step(2);
        Assert.Equal((0f, false), (Time.Scale, _game.Hud.Canvas.Enabled));
        _game.Click("Pause/Continue");

        Assert.Equal((0.2f, true), (Time.Scale, _game.Hud.Canvas.Enabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_quitting_pays_for_the_kills_once(bool quits)
    {
        _game.RunUntil(() => _game.Enemies.Count > 0, 60f);
        // The sum is taken while the enemies are still alive and listed, and the balance is read
        // before they pay anything.
        var expected = Bucks + _game.Enemies.Sum(enemy => _game.Get<IUnitsDatabase>().GetConfigByTypeRed(enemy.UnitType)!.Reward);
        _game.KillEnemies();

        _game.Tap(Key.Escape);
        if (!quits)
        {
            _game.Click("Pause/Exit");
            _game.Step();
            Assert.Equal((1f, false), (Time.Scale, _game.Get<IGameStateService>().IsInBattle));
        }

        // Both cases restart, the quitting one straight from the pause menu. The balance must have
        // survived, and a second payment at exit or launch would make it too high.
        _game.Restart();
        Assert.Equal(expected, Bucks);
    }

    [Fact]
    public void Nothing_pauses_a_battle_that_is_over()
    {
        _game.WinBattle();

        // The button is clicked directly, so the test also covers a click that reaches it after
        // the battle has ended.
        _game.Hud.Canvas.GetAllInChildren<Button>().Single(button => button.Name == "OpenPause").Click();
        _game.Tap(Key.Escape);

        Assert.Equal((1f, false), (Time.Scale, _game.Get<PauseUiView>().IsOpen));
    }
}
