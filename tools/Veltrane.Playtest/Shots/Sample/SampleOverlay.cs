/*
 * Composes a HUD canvas from themed widgets: a defence bar, counters with a pause button, a titled
 * panel and a main button, each anchored to its own corner. Offsets point inwards, so they are
 * negative in x at the right and negative in y at the top.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Playtest.Shots.Sample;

/// <summary>Themed widgets over the sample scene, in more than one alphabet.</summary>
internal static class SampleOverlay
{
    public static Canvas Build() => new(CanvasOrder.Hud)
    {
        new Panel(Skin.Glass)
        {
            new Row(Theme.Gap, padding: 20f)
            {
                // The bar's value and the text beside it are set separately, so change both
                // together.
                Theme.Label("Защита"), new Bar(Theme.Ally) { Value = 0.72f }.Sized(290f, 32f), Theme.Number("72%"),
            },
        }.At(Anchor.TopLeft, Theme.Margin, -Theme.Padding),
        new Row(Theme.Gap)
        {
            Counter(Icons.Bucks, "12,450"), Counter(Icons.Gold, "185"), Counter(Icons.Energy, "7/10"),
            Theme.IconButton(Icons.Pause),
        }.At(Anchor.TopRight, -Theme.Margin, -Theme.Padding),
        new Panel
        {
            new Column(spacing: 12f, Theme.Padding)
            {
                Theme.Heading("Сухая река").Tinted(Theme.Amber).Aligned(Anchor.Left),
                Theme.Body("Azərbaycanca · Українська · Türkçe").Aligned(Anchor.Left),
            },
        }.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        Theme.PrimaryButton("В бой").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin),
    };

    /// <summary>
    /// The panel's width is fixed and the number is flexible, so "185" and "12,450" give counters
    /// of equal size.
    /// </summary>
    private static Panel Counter(string icon, string amount) => new Panel
    {
        new Row(spacing: 8f, padding: 12f)
        {
            Theme.Icon(icon), Theme.Number(amount).Flexible(), Theme.IconButton(Icons.Plus, skin: Skin.Green).Sized(48f),
        },
    }.Sized(264f, Theme.IconButtonSize);
}
