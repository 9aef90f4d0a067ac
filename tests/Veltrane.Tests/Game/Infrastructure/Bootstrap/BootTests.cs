/*
 * Tests what covers the screen while something else is loaded or switched on. The first test boots
 * the real game and follows the loading bar, while the others put single nodes into a bare
 * HeadlessHost. All of them advance time themselves, so the durations can be checked closely.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Scenes;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Bootstrap;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Tests.Game.Infrastructure.Bootstrap;

public class BootTests
{
    [Fact]
    public void The_main_scene_comes_in_behind_the_loading_screen_once_the_bar_has_eased_up()
    {
        using var game = TestGame.StartLoading();
        // Taken before the first step, because loading replaces these settings until the game has
        // booted.
        var usualSettings = game.World.Graphics.Loading;
        game.Step(2);
        var screen = game.World.Scenes.Find<LoadingScreenView>()!;
        var bar = screen.Node.GetInChildren<Bar>()!;
        Assert.NotEqual(usualSettings, game.World.Graphics.Loading);

        game.RunUntil(() => game.World.Scenes.Current.Name == MainScene.Name);
        Assert.InRange(Time.RealNow, 0.6f, 0.7f);
        // The bar waits just short of 0.9 when the scene arrives and reaches 1 only with the end
        // of the boot.
        Assert.InRange(bar.Value, 0.895f, 0.9f);

        game.RunUntil(() => game.IsBooted);
        Assert.Equal(1f, bar.Value);
        Assert.True(screen.IsDestroyed);
        Assert.Equal(usualSettings, game.World.Graphics.Loading);
    }

    [Fact]
    public void A_main_scene_that_cannot_be_loaded_is_reported_and_ends_the_game()
    {
        using var host = new HeadlessHost();
        var screen = new LoadingScreenView();
        host.Add(new Node { screen, new Node { new BootstrapSceneLoader(screen, "Missing") } });

        host.Step(3);

        Assert.Equal(1, host.World.ExitCode);
        Assert.Contains("Missing", Assert.Single(host.TakeErrors()).Message);
        // This state is static, so a failed load that left it set would reach beyond this host.
        Assert.False(BootstrapLoadingState.IsActive);
    }

    [Fact]
    public void A_window_is_switched_on_while_fully_covered_and_the_level_transition_still_covers_afterwards()
    {
        using var host = new HeadlessHost();
        var (transition, window) = (new TransitionScreenView(), new Canvas(0).Disabled());
        host.Add(new Node { transition, window });

        transition.WindowsTransitionScreen(window);
        host.RunUntil(() => window.Enabled);
        Assert.Equal(0.535f, Time.Now, 0.02f);
        // The window must not appear before the cover is fully opaque, and the very next step
        // already begins to fade it.
        Assert.Equal(1f, transition.WindowTransitionAlpha);
        host.Step();
        Assert.InRange(transition.WindowTransitionAlpha, 0.8f, 0.99f);
        host.RunUntil(() => !transition.IsWindowTransitionActive, seconds: 0.27f);

        // Not awaited, so the next line sees the state straight after the call: the cover is back
        // at full strength although it has just faded out.
        transition.LevelTransitionScreen().Forget();
        Assert.Equal((true, 1f), (transition.IsWindowTransitionActive, transition.WindowTransitionAlpha));
    }
}
