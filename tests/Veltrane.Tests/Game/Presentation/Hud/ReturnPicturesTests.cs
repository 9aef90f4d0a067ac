/*
 * Plays a battle to a win or a loss, goes back through the result screen to the arsenal and paints
 * the menu, checking that this adds nothing to the pictures the recording camera holds. The menu
 * is also painted once before the battle, so what it draws at that point does not count as new
 * afterwards.
 */
using SkiaSharp;
using Veltrane.Playtest.Driving;
using Veltrane.Tests.Game.Content.Pictures;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class ReturnPicturesTests
{
    private const float ReadingTime = 1.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_after_a_battle_shows_no_picture_that_is_rendered_only_then(bool wins)
    {
        var camera = new RecordingCamera();
        using var game = TestGame.Start(new() { BeforeEachLaunch = world => world.Graphics.Device = camera });
        game.SkipLevels(1);
        Draw(game);
        if (wins)
        {
            game.WinBattle();
            game.Click("OfferPopup/Close");
        }
        else
            game.LoseBattle();

        game.RunUntil(() => game.CanClick("Result/Claim"));
        game.Run(ReadingTime);
        game.Click("Result/Claim");
        game.RunUntil(() => game.CanClick("Arsenal/Back"));
        game.Run(1f);
        var rendered = camera.Taken.Count;
        Draw(game);

        // A camera that recorded nothing would pass the comparison below with 0 and 0.
        Assert.True(rendered > 0);
        Assert.Equal(rendered, camera.Taken.Count);
    }

    private static void Draw(TestGame game)
    {
        using var screen = SKSurface.Create(new SKImageInfo(1920, 1080));
        game.World.Ui.Paint(screen.Canvas);
    }
}
