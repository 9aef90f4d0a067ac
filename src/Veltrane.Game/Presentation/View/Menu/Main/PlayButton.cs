using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Main;

/// <summary>The large amber button in the bottom-right corner, which leads towards the battle.</summary>
public sealed class PlayButton : ThemeButton
{
    private static readonly Vector2 Extent = new(400f, 164f);

    public PlayButton(Action onClick)
        : base(Skin.Amber, onClick)
    {
        (Caption.Source, Caption.FontSize, Shape) = ("Play", 68f, Shape.Cut(26f));
        this.With(Caption.Stretch(Theme.Padding, 12f)).Sized(Extent.X, Extent.Y).Named("Play")
            .At(Anchor.BottomRight, Anchor.Center, -Theme.Margin - Extent.X / 2f, Theme.Margin + Extent.Y / 2f);
    }
}
