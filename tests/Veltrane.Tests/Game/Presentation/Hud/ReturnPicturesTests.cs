using SkiaSharp;
using Veltrane.Engine.Rendering;
using Veltrane.Playtest.Driving;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class ReturnPicturesTests
{
    private const float ReadingTime = 1.5f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_after_a_battle_shows_no_picture_that_is_rendered_only_then(bool wins)
    {
        var camera = new CountingCamera();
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
        var rendered = camera.Photographs;
        Draw(game);

        Assert.True(rendered > 0);
        Assert.Equal(rendered, camera.Photographs);
    }

    private static void Draw(TestGame game)
    {
        using var screen = SKSurface.Create(new SKImageInfo(1920, 1080));
        game.World.Ui.Paint(screen.Canvas);
    }

    /// <summary>Counts the pictures that it is asked to take, and answers each with a blank one.</summary>
    private sealed class CountingCamera : IGraphicsDevice
    {
        public int Photographs { get; private set; }

        public void WarmUpShaders()
        {
        }

        public SKImage Photograph(Photo photo)
        {
            Photographs++;
            using var pixels = new SKBitmap(4, 4);
            pixels.Erase(SKColors.White);
            return SKImage.FromBitmap(pixels);
        }

        public SKImage Adopt(SKImage pixels) => pixels;
    }
}
