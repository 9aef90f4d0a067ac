using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A button that shows what it costs, after its word if it has one.</summary>
public sealed class PriceButton : ThemeButton
{
    /// <param name="currencyIcon">Null for real money, whose sign is part of the price.</param>
    public PriceButton(string? currencyIcon, Action? onClick = null, [SourceText] string source = "", Skin? skin = null)
        : base(skin ?? Skin.Amber, onClick)
    {
        Price = Theme.Number(size: 36f).Tinted(Skin.Ink).Named("Price");
        LineUp(source, Caption, Icon.Sized(48f), Price);
        Caption.Active = source.Length > 0;
        Name = source.Length > 0 ? source : "Buy";
        Show(currencyIcon, "");
    }

    public Label Price { get; }

    public void Show(string? currencyIcon, string price) =>
        (Icon.Picture, Icon.Active, Price.Text) = (currencyIcon, currencyIcon is not null, price);

    protected override void UseInk(Color ink)
    {
        base.UseInk(ink);
        Price.Color = ink.WithAlpha(Price.Alpha);
    }
}
