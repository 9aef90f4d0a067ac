/*
 * Counts the pictures taken while the deck is painted at several window sizes, with a
 * RecordingCamera in place of the graphics device. Growing the window must bring new, larger
 * pictures, while shrinking it or returning to a size seen before must bring none.
 */
using SkiaSharp;
using Veltrane.Playtest.Driving;

namespace Veltrane.Tests.Game.Content.Pictures;

public sealed class PictureSizeTests
{
    [Fact]
    public void The_deck_in_a_larger_window_has_its_cards_composed_again_with_more_pixels_and_not_when_it_shrinks()
    {
        var camera = new RecordingCamera();
        using var game = TestGame.Start(new() { BeforeEachLaunch = world => world.Graphics.Device = camera });
        game.SkipLevels(3);
        game.OpenDeck();
        Draw(game, 1920, 1080);
        var atFullHd = Taken(camera);

        Draw(game, 3840, 2160);
        var at4K = Taken(camera);

        Draw(game, 2560, 1440);
        Draw(game, 1920, 1080);
        Draw(game, 3840, 2160);

        Assert.NotEmpty(at4K);
        // Doubling the window doubles both sides, so a picture of 400 by 600 needs an earlier one
        // of 200 by 300.
        Assert.All(at4K, size => Assert.Contains((size.Width / 2, size.Height / 2), atFullHd));
        Assert.Empty(camera.Taken);
    }

    /// <summary>
    /// Empties the record as well, so each call covers only the drawing since the last.
    /// </summary>
    private static List<(int Width, int Height)> Taken(RecordingCamera camera)
    {
        var taken = camera.Taken.ToList();
        camera.Taken.Clear();
        return taken;
    }

    private static void Draw(TestGame game, int width, int height)
    {
        game.World.Graphics.ScreenSize = new(width, height);
        using var screen = SKSurface.Create(new SKImageInfo(width, height));
        game.World.Ui.Paint(screen.Canvas);
    }
}
