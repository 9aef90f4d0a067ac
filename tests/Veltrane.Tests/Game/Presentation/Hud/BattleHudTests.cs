/*
 * Drives the battle HUD through keys, mouse and touch, and checks the shots, the ammo display, the
 * crosshair and the mana bar. The fixture starts one game per test and disposes of it afterwards.
 * Most tests call StartBattle, which returns a list that goes on filling with the shots fired, and
 * then compare that list with what the HUD shows.
 */
using Veltrane.Engine.Input;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class BattleHudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private InputSystem Input => _game.World.Input;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.MouseLeft, WeaponType.Default)]
    [InlineData(Key.MouseRight, WeaponType.Rocket)]
    [InlineData(Key.Space, WeaponType.MegaRocket)]
    [InlineData(Key.MouseMiddle, WeaponType.MegaRocket)]
    public void A_key_fires_its_weapon_and_the_button_counts_the_shot(Key key, WeaponType weapon)
    {
        // The count is read from the button before the tap, so the test holds for whatever ammo
        // the weapon starts with.
        var shots = StartBattle();
        var button = _game.Hud.ButtonOf(weapon)!;
        var before = int.Parse(button.AmmoText.Text);

        _game.Tap(key);
        _game.Run(0.4f);

        Assert.Equal(weapon, Assert.Single(shots).WeaponId);
        Assert.Equal($"{before - 1}", button.AmmoText.Text);
        Assert.Equal(weapon != WeaponType.Default, button.ReloadLeft > 0f);
        // The panel is still fully opaque 0.4 seconds after the shot and gone 0.7 seconds later,
        // so changing either wait can move a check into the fade.
        Assert.Equal((true, 1f), (_game.Hud.AmmoPanel.Active, _game.Hud.AmmoPanel.Alpha));
        _game.Run(0.7f);
        Assert.False(_game.Hud.AmmoPanel.Active);
    }

    [Fact]
    public void The_shot_count_takes_the_low_colour_only_for_the_weapon_that_is_low()
    {
        StartBattle();
        var (panel, gun) = (_game.Hud.AmmoPanel, WeaponType.Default);
        _game.Tap(Key.MouseRight);
        // Brings the gun to exactly 61 rounds, whether that means adding or taking away. The shot
        // below leaves 60, which is already shown in the low colour.
        _game.Gunner.AddAmmo(gun, 61 - _game.Gunner.CurrentAmmo[gun]);

        _game.Tap(Key.MouseLeft);
        Assert.Equal(("60", Theme.Enemy), (panel.Count.Text, panel.Count.Color));

        // The rocket is still reloading, so this press shows its count without firing it.
        _game.Tap(Key.MouseRight);
        Assert.True(_game.Hud.ButtonOf(WeaponType.Rocket)!.ReloadLeft > 0f);
        var rockets = _game.Gunner.CurrentAmmo[WeaponType.Rocket];
        Assert.Equal(($"{rockets}", Color.White), (panel.Count.Text, panel.Count.Color));
    }

    [Fact]
    public void Locked_weapons_a_free_cursor_and_a_hidden_screen_fire_nothing()
    {
        // The three attempts share one list: a weapon that is locked, a click while Control frees
        // the cursor, and a tap with the HUD hidden. Control is released before the last one, so
        // that the held key is not what stops it.
        var shots = StartBattle(withRockets: false);

        _game.Tap(Key.MouseRight);
        Input.Press(Key.Control);
        _game.Step(2);
        _game.ClickAt(_game.World.Graphics.ScreenSize / 2f);
        Input.Release(Key.Control);
        _game.Hud.Hide();
        _game.Step(2);
        _game.Tap(Key.MouseLeft);

        Assert.Empty(shots);
        Assert.False(_game.Hud.ButtonOf(WeaponType.Rocket)!.Active);
    }

    [Fact]
    public void A_held_gun_goes_on_after_a_rocket_but_not_after_a_pause()
    {
        var shots = StartBattle();
        // The button is never released in this test. The gun resumes by itself after the rocket,
        // but after the pause it stays silent although the button is still down.
        Input.Press(Key.MouseLeft);
        _game.Run(0.3f);
        _game.Tap(Key.MouseRight);
        _game.Run(0.5f);
        Assert.Contains(shots, shot => shot.WeaponId == WeaponType.Rocket);
        Assert.Equal(WeaponType.Default, shots[^1].WeaponId);

        _game.Tap(Key.Escape);
        _game.Tap(Key.Escape);
        shots.Clear();
        _game.Run(1f);

        // A normal time scale shows that the second Escape did end the pause. Without this check,
        // the empty list could merely mean that the game was still paused.
        Assert.Equal(1f, Time.Scale);
        Assert.Empty(shots);
    }

    [Theory]
    [InlineData(GamePanelView.FireButtonLayout.Right, true)]
    [InlineData(GamePanelView.FireButtonLayout.Left, false)]
    [InlineData(GamePanelView.FireButtonLayout.Center, true)]
    public void A_finger_holds_the_gun_in_every_layout(GamePanelView.FireButtonLayout layout, bool isOnTheRight)
    {
        var shots = StartBattle();
        // The layout moves the button, so it has to be applied before the touch position is read.
        _game.Hud.ApplyFireButtonLayout(layout);
        var gun = _game.Hud.ButtonOf(WeaponType.Default)!.ScreenCenter;

        Input.BeginTouch(1, gun);
        _game.Run(0.5f);
        Input.EndTouch(1);
        _game.Step(2);
        // The count is taken two frames after the finger lifts, so a shot already on its way is
        // not mistaken for continued fire.
        var fired = shots.Count;
        _game.Run(0.5f);

        Assert.True(fired >= 3);
        Assert.Equal(fired, shots.Count);
        var middle = _game.World.Graphics.ScreenSize.X / 2f;
        // Gun and ammo panel must lie on the same side of the screen. The Center layout also puts
        // both to the right of the middle.
        Assert.Equal((isOnTheRight, isOnTheRight), (gun.X > middle, _game.Hud.AmmoPanel.ScreenCenter.X > middle));
    }

    [Fact]
    public void The_crosshair_kicks_under_fire_and_comes_to_rest_in_the_middle_of_a_resized_window()
    {
        StartBattle();
        var (left, right) = (_game.Hud.Crosshair.AimLeft, _game.Hud.Crosshair.AimRight);
        var rest = right.AnchoredPosition;

        Input.Press(Key.MouseLeft);
        _game.Run(1f);
        // Waits for a moment when the kick is at least 20 units wide, so that the window is
        // resized with the crosshair away from rest.
        _game.RunUntil(() => right.AnchoredPosition.X > rest.X + 20f, 0.2f);
        _game.World.Graphics.ScreenSize = new(2560f, 1080f);
        Input.Release(Key.MouseLeft);
        _game.Run(0.3f);

        Assert.Equal(rest, right.AnchoredPosition);
        // The two halves lie evenly about the middle when their centres add up to the width: here
        // the middle is 1280, and twice that is 2560.
        Assert.Equal(2560f, left.ScreenCenter.X + right.ScreenCenter.X, 0.1f);
    }

    [Fact]
    public void The_mana_bar_shows_whole_cells_over_the_one_that_is_filling()
    {
        StartBattle();
        var bar = _game.Hud.Mana.Bar;
        var start = bar.Value;

        // The trail shows the cell that is filling and moves first, while the bar itself holds its
        // value. When the cell is full, the bar rises by one cell, a tenth of its length. The last
        // 0.3 seconds let that rise finish.
        _game.RunUntil(() => bar.Trail.Fill > start + 0.05f);
        Assert.Equal(start, bar.Value);
        _game.RunUntil(() => bar.Value > start);
        _game.Run(0.3f);

        Assert.Equal(start + 0.1f, bar.Value, 0.001f);
    }

    /// <summary>
    /// Rockets have to be unlocked before the battle starts. Recording begins only once the cursor
    /// is captured, so the list holds nothing from the time before the player has control.
    /// </summary>
    private List<CameraShootDTO> StartBattle(bool withRockets = true)
    {
        if (withRockets)
            _game.UnlockRockets();
        _game.StartBattle();
        _game.RunUntil(() => Input.IsCursorCaptured);
        return _game.Record<CameraShootDTO>();
    }
}
