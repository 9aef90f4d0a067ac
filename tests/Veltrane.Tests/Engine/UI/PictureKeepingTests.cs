using SkiaSharp;
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Tests.Engine.UI;

public class PictureKeepingTests
{
    private const int Many = PictureLibrary.MostHeld + 1;

    [Fact]
    public void The_picture_drawn_least_recently_goes_first_and_comes_back_without_being_made_again()
    {
        using var test = new UiTest();
        var made = Register(test, Many);
        for (var i = 0; i < Many; i++)
            DrawIn(test, Name(i));
        Assert.Equal(PictureLibrary.MostHeld, test.Ui.Pictures.HeldCount);

        foreach (var first in new[] { 0, 1 })
        {
            var image = test.Show(new Image { Picture = Name(first) }.Sized(200f));
            Assert.Equal(ColourOf(first), test.PixelAt(image.ScreenCenter));
            image.Destroy();
        }

        Assert.Equal(PictureLibrary.MostHeld, test.Ui.Pictures.HeldCount);
        Assert.All(made, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_screen_with_more_pictures_than_the_bound_shows_them_all_without_making_them_every_frame()
    {
        using var test = new UiTest();
        var made = Register(test, Many + 4);
        var grid = test.Show(new Grid(20f, 20f, 0f, 10));
        for (var i = 0; i < made.Length; i++)
            grid.Add(new Image { Picture = Name(i) }.Sized(20f));
        test.Step();

        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(ColourOf(7), test.PixelAt(grid.Children.OfType<Image>().ElementAt(7).ScreenCenter));

        Assert.Equal(made.Length, test.Ui.Pictures.HeldCount);
        Assert.All(made, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_pictures_that_only_the_one_before_drew()
    {
        using var test = new UiTest();
        var made = Register(test, 2);
        test.Ui.Pictures.Preload(Name(0));
        var shown = test.Show(new Image { Picture = Name(1) }.Sized(200f));
        for (var frame = 0; frame < 3; frame++)
            test.PixelAt(shown.ScreenCenter);

        test.Ui.Pictures.DropUnusedSince(test.Ui.Pictures.Frame - 1);

        Assert.Equal(1, test.Ui.Pictures.HeldCount);
        shown.Picture = Name(0);
        Assert.Equal(ColourOf(0), test.PixelAt(shown.ScreenCenter));
        Assert.Equal([1, 1], made);
    }

    [Fact]
    public void A_picture_preloaded_as_a_scene_begins_stays_until_the_scene_has_had_it_long_unused()
    {
        using var test = new UiTest();
        Register(test, 2);
        var sceneBegan = test.Ui.Pictures.Frame;
        test.Ui.Pictures.Preload(Name(0));
        var shown = test.Show(new Image { Picture = Name(1) }.Sized(200f));
        for (var frame = 0; frame < 100; frame++)
            test.PixelAt(shown.ScreenCenter);

        test.Ui.Pictures.DropUnusedSince(sceneBegan);
        Assert.Equal(2, test.Ui.Pictures.HeldCount);

        test.Ui.Pictures.DropUnusedSince(sceneBegan + 1);
        Assert.Equal(1, test.Ui.Pictures.HeldCount);
    }

    private static string Name(int index) => $"photos/{index}";

    private static SKColor ColourOf(int index) => new((byte)(index * 5), (byte)(255 - index * 5), 90);

    private static int[] Register(UiTest test, int count)
    {
        var made = new int[count];
        for (var i = 0; i < count; i++)
        {
            var index = i;
            test.Ui.Pictures.Register(Name(index), () =>
            {
                made[index]++;
                using var pixels = new SKBitmap(4, 4);
                pixels.Erase(ColourOf(index));
                return SKImage.FromBitmap(pixels);
            });
        }

        return made;
    }

    private static void DrawIn(UiTest test, string picture)
    {
        var image = test.Show(new Image { Picture = picture }.Sized(20f));
        test.PixelAt(image.ScreenCenter);
        image.Destroy();
    }
}
