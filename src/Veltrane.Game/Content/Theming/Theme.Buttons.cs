using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Content.Theming;

// A button is named after its source text or its icon until it is given another name.
public static partial class Theme
{
    /// <summary>Amber: the one action that a screen is for.</summary>
    public static ThemeButton PrimaryButton([SourceText] string source, Action? onClick = null, string? icon = null) =>
        TextButton(Skin.Amber, source, onClick, icon);

    /// <summary>Green: the player gains something.</summary>
    public static ThemeButton GainButton([SourceText] string source, Action? onClick = null, string? icon = null) =>
        TextButton(Skin.Green, source, onClick, icon);

    /// <summary>Slate: everything else.</summary>
    public static ThemeButton Button([SourceText] string source, Action? onClick = null, string? icon = null) =>
        TextButton(Skin.Slate, source, onClick, icon);

    /// <summary>A small square that shows a white icon in its skin's ink.</summary>
    public static ThemeButton IconButton(string icon, Action? onClick = null, Skin? skin = null)
    {
        var button = new ThemeButton(skin ?? Skin.Slate, onClick) { Shape = Shape.Cut(12f), TintsIcon = true };
        button.Icon.Picture = icon;
        button.Icon.Place(new Vector2(0.2f), new Vector2(0.8f), Anchor.Center, default, default);
        return button.With(button.Icon).Sized(IconButtonSize).Named(icon);
    }

    public static ThemeButton CloseButton(Action? onClick = null) => IconButton(Icons.Close, onClick).Named("Close");

    public static ThemeButton BackButton(Action? onClick = null) => IconButton(Icons.Back, onClick).Answering().Named("Back");

    /// <summary>A picture above a word, as down the sides of the main menu.</summary>
    public static ThemeButton TileButton(string picture, [SourceText] string source, Action? onClick = null)
    {
        var button = new ThemeButton(Skin.Slate, onClick);
        (button.Icon.Picture, button.Caption.Source, button.Caption.FontSize) = (picture, source, LabelSize);
        return button.With(button.Icon.Stretch(16f, 10f, 16f, 52f), button.Caption.DockBottom(52f, 6f, 8f))
            .Sized(200f, 164f).Named(source);
    }

    /// <summary>Makes whatever is put into it, such as a card, answer the pointer like any button.</summary>
    public static ThemeButton Hotspot(Action? onClick = null) => new(Skin.None, onClick);

    private static ThemeButton TextButton(Skin skin, string source, Action? onClick, string? icon)
    {
        var button = new ThemeButton(skin, onClick) { TintsIcon = icon is Icons.Ad or Icons.Check or Icons.Plus or Icons.Arrow };
        button.LineUp(source, button.Icon.Sized(48f), button.Caption);
        (button.Icon.Picture, button.Icon.Active) = (icon, icon is not null);
        return button;
    }
}
