/*
 * Runs themed widgets in a UiTest to check how captions react to a change of language and how a
 * popup blocks clicks on what lies under it.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Utils;
using Veltrane.Tests.Engine.UI;

namespace Veltrane.Tests.Game.Content;

public class ThemeTests
{
    [Fact]
    public void Captions_follow_the_language_until_they_are_given_a_literal_text()
    {
        using var test = new UiTest();
        var entries = new Dictionary<string, string> { [GameLocalization.GetSourceKey("Level {0}")] = "Уровень {0}" };
        test.World.Strings.Add(GameLocalization.StringTable, "ru", entries);
        Caption[] captions = [test.Show(Theme.Title()), test.Show(Theme.Body()), test.Show(Theme.Label())];
        foreach (var caption in captions)
            caption.Show("Level {0}", 4);
        // Inactive during the switch of language, this caption has to show the translation once it
        // is active again.
        captions[1].Active = false;
        // Setting Text directly cuts the tie to the "Level {0}" key, so the switch leaves "12"
        // alone.
        captions[2].Text = "12";

        test.World.Strings.TrySelect("ru");
        captions[1].Active = true;

        Assert.Equal(["Уровень 4", "Уровень 4", "12"], captions.Select(caption => caption.Text));
    }

    [Fact]
    public void A_popup_shields_the_screen_beneath_until_it_is_closed()
    {
        using var test = new UiTest();
        var play = test.Show(Theme.PrimaryButton("Play").At(Anchor.BottomRight));
        // Clicking Offer/Close runs onClose, which finds the popup by the name given below and
        // deactivates it; that alone has to uncover Play.
        test.Add(new Popup(CanvasOrder.Offer, "Offer", onClose: () => test.Ui.Find("Offer")!.Active = false)
        {
            Theme.GainButton("Claim"),
        }.Named("Offer"));
        test.Step();
        Assert.False(test.Ui.CanClick(play));
        Assert.True(test.CanClick("Offer/Claim"));

        test.Click("Offer/Close");

        Assert.True(test.Ui.CanClick(play));
    }
}
