using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Debugging;

namespace Veltrane.Tests.Engine.UI;

public class PointerTests
{
    private static readonly Vector2 Middle = new(960f, 540f);

    [Theory]
    [InlineData("as it is", "inner")]
    [InlineData("transparent", "inner")]
    [InlineData("locked", "")]
    [InlineData("passing through", "beneath")]
    [InlineData("disabled", "beneath")]
    [InlineData("sorted lower", "beneath")]
    [InlineData("clipped away", "beneath")]
    public void A_click_goes_to_one_handler(string state, string expected)
    {
        using var test = new UiTest();
        var heard = "";
        var outer = new Button(() => heard += "outer") { new Button(() => heard += "inner") { new Image().Solid() } }.Sized(200f);
        var window = new Group { outer.At(Anchor.Center, 400f) }.Sized(100f).At(Anchor.Center, -400f);
        var top = test.Add(new Canvas(10) { window });
        test.Add(new Canvas(5) { new Button(() => heard += "beneath") });
        top.Alpha = state == "transparent" ? 0f : 1f;
        top.Interactable = state != "locked";
        top.BlocksInput = state != "passing through";
        top.Enabled = state != "disabled";
        top.Order = state == "sorted lower" ? 1 : 10;
        window.Clips = state == "clipped away";

        test.ClickAt(Middle);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Every_press_is_released_but_only_letting_go_on_the_button_clicks()
    {
        using var test = new UiTest();
        var heard = new List<string>();
        var button = test.Show(new Button(() => heard.Add("click")).Sized(200f));
        button.Released += pointer => heard.Add($"up{pointer.Id}");

        test.Swipe(Middle, new(300f, 0f));
        test.Input.BeginTouch(2, Middle);
        test.Input.BeginTouch(3, Middle);
        test.Input.CancelTouch(2);
        test.Step();
        Assert.True(button.IsPressed);
        button.Active = false;
        test.Input.EndTouch(3);
        test.Step();
        button.Active = true;
        test.Swipe(Middle, new(50f, 0f), finger: 4);

        Assert.Equal(["up1", "up2", "up3", "up4", "click"], heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Scrolling_cancels_the_click_and_stays_within_the_content()
    {
        using var test = new UiTest();
        var clicks = 0;
        var list = new Column().With([.. Enumerable.Range(0, 10).Select(_ => new Button(() => clicks++).Tall(100f))]);
        var view = test.Show(new ScrollView(Axes.Y, list).Sized(400f));

        test.Swipe(Middle, new(0f, 80f));
        Assert.Equal(0, clicks);
        Assert.InRange(view.Offset, 80f, 120f);

        test.Input.MoveMouseTo(Middle);
        test.Input.Scroll(new(0f, -20f));
        test.Run(1f);
        Assert.Equal(600f, view.Offset);

        list.Children[0].Active = false;
        test.Step(2);
        Assert.Equal(500f, view.Offset);
        test.ClickAt(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_card_takes_the_drag_from_its_list_and_may_be_destroyed_by_the_drop()
    {
        using var test = new UiTest();
        var heard = new List<string>();
        var card = new Element().Tall(700f).Named("Card");
        var view = test.Show(new ScrollView(Axes.Y, new Column { card }).Sized(400f));
        var slot = test.Show(new Element().Sized(100f).At(Anchor.Center, 0f, 400f).Named("Slot"));
        card.DragStarted += _ => heard.Add("lift");
        card.DragEnded += _ => heard.Add("end");
        card.Clicked += _ => heard.Add("click");
        slot.Dropped += dragged => dragged.DestroyNow();

        test.Swipe(Middle, new(0f, 100f));
        Assert.Equal(0f, view.Offset);
        test.Drag("Card", "Slot");

        Assert.Equal(["lift", "end", "lift"], heard);
        Assert.True(card.IsDestroyed);
    }

    [Fact]
    public void Hover_ends_when_the_mouse_is_captured()
    {
        using var test = new UiTest();
        var button = test.Show(new Button { new Image().Solid() });
        test.Step();
        Assert.True(button.IsHovered);

        test.Input.IsCursorCaptured = true;
        test.Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_debug_window_hands_clicks_and_slides_back_to_its_description()
    {
        using var test = new UiTest();
        var (isOpen, level, presses) = (false, 0f, 0);
        test.Add(new DebugWindow("Tool", gui =>
        {
            gui.Row(() =>
            {
                isOpen = gui.Toggle(" Open", isOpen);
                presses += gui.Button("Test") ? 1 : 0;
            });
            if (isOpen)
                level = gui.Slider("Level", level, 0f, 2f);
        }));
        test.Step();

        foreach (var name in new[] { "Test", "Open", "Level", "Open" })
            test.Click($"Tool/{name}");

        Assert.Equal((false, 1f, 1), (isOpen, level, presses));
        Assert.Null(test.Ui.Find("Level"));
        Assert.Empty(test.Ui.FindFaults());
    }
}
