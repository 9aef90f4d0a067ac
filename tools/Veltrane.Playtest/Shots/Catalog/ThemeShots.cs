/*
 * Offers two pictures of the theme: a sheet of its widgets, and the same sheet with a reward popup
 * added. ShotCatalog creates the class by reflection and reads Shots, and each delegate runs only
 * when its shot is arranged on a stage. Sheet assembles its rows through Line, Card and Controls,
 * while Reward builds the popup separately. No state is kept between shots, so each gets freshly
 * built nodes.
 */
using System.Reflection;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Sheets of the theme's widgets and shared icons.</summary>
internal sealed class ThemeShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("theme", stage =>
        {
            stage.Host.Add(Sheet());
            // This step has to come before the lookups below, so that the buttons have been laid
            // out and have a place on the screen.
            stage.Host.Step();
            // The names repeat two button captions in Sheet, so change them together; a null from
            // Find fails right here.
            stage.World.Input.MoveMouseTo(stage.World.Ui.Find("Hovered")!.ScreenCenter);
            // The touch is begun but not ended, so one button is still held while the mouse rests
            // on the other. The step that follows lets both react before the picture is taken.
            stage.World.Input.BeginTouch(1, stage.World.Ui.Find("Pressed")!.ScreenCenter);
            stage.Host.Step();
        }),
        new("theme-popup", stage =>
        {
            stage.Host.Add(Sheet());
            stage.Host.Add(Reward());
            stage.Host.Step();
        }),
    ];

    /// <summary>
    /// The cards come from the values of RarityType and the last row from the public static fields
    /// of Icons, so additions to either appear without a change here. Each of those fields must
    /// hold a string, or the cast throws.
    /// </summary>
    private static Canvas Sheet() => new(CanvasOrder.Menu)
    {
        Theme.Backdrop(),
        Theme.Header("Theme"),
        Theme.CloseButton().At(Anchor.TopRight, -Theme.Margin, -Theme.Padding),
        new Column(spacing: 40f, align: Anchor.TopLeft)
        {
            Line([.. Enum.GetValues<RarityType>().Select(Card)])
                .With(Theme.TileButton(Icons.Star, "Missions").With(new Badge("1")), Controls()),
            Line(
                Theme.PrimaryButton("Upgrade"),
                Theme.GainButton("Claim", icon: Icons.Ad),
                Theme.Button("Exit"),
                Theme.PrimaryButton("Equip").Set(button => button.Interactable = false),
                new PriceButton(Icons.Gold).Set(button => button.Price.Text = "150")),
            Line(
                Theme.PrimaryButton("Hovered"),
                Theme.GainButton("Pressed"),
                Theme.IconButton(Icons.Settings),
                Theme.IconButton(Icons.Plus, skin: Skin.Green),
                Theme.KeyCap("1"),
                Theme.KeyCap("Space"),
                new Image(Theme.Amber, Shape.Ellipse) { StrokeWidth = 7f, Fill = 0.7f, FillMode = FillMode.Clockwise }.Sized(96f),
                Theme.Body("Running text wraps, and has <color=#4ADE6B>coloured</color> and <b>bold</b> spans.")
                    .Aligned(Anchor.Left).Wide(480f)),
            Line([.. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(icon => Theme.Icon((string)icon.GetValue(null)!, 88f))]),
        }.Stretch(Theme.Margin, 160f, Theme.Margin, Theme.Margin),
    };

    private static Row Line(params Node[] parts) => new Row(Theme.Gap, align: Anchor.Left).With(parts);

    private static Column Card(RarityType rarity)
    {
        var card = new CardFrame(Theme.ColorOf(rarity));
        (card.Caption.Source, card.Portrait.Picture) = (rarity.ToString(), Icons.Key);
        (card.Cost.Active, card.Cost.Text) = (true, $"{2 + (int)rarity}");
        // Fill and label follow from the same number and have to agree: rarity 0 gives a full bar
        // and 5/5, rarity 3 gives 0.4 and 2/5.
        var bar = new Bar(Theme.Mana) { Value = 1f - 0.2f * (int)rarity, Label = { Text = $"{5 - (int)rarity}/5" } };
        return new Column(spacing: 16f) { card, bar.Tall(32f) };
    }

    private static Panel Controls() => new Panel
    {
        new Column(spacing: 26f, Theme.Padding)
        {
            new Row(Theme.Gap) { new Toggle { IsOn = true }, new Toggle() },
            new ThemeSlider { Value = 0.6f }.Wide(320f),
            new Bar(Theme.Mana) { Value = 0.5f, Cells = 10, Trail = { Fill = 0.56f } }.Tall(40f),
            new Pips(5) { Lit = 3 }.Tall(16f),
            Theme.Note("Sound and music"),
        },
    };

    /// <summary>
    /// The close handler does nothing, as the popup is only posed for a picture.
    /// </summary>
    private static Popup Reward() => new(CanvasOrder.PurchaseReward, "Reward", onClose: () => { })
    {
        new Group
        {
            new Rays(Theme.Gold).Sized(460f), new Glow(Theme.Amber).Sized(340f), Theme.Icon(Icons.Gold, 190f),
        }.Tall(300f),
        Theme.Number("+1,200", Theme.DisplaySize).Tinted(Theme.Gold),
        Theme.Body("A popup is as tall as its content, and a long sentence such as this one wraps at the window's padding."),
        new Row(Theme.Gap) { Theme.Button("Later"), Theme.GainButton("Claim") },
    };
}
