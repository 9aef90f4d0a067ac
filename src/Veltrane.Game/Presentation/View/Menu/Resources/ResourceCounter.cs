using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>One cell of a <see cref="ResourceBar"/>: a currency's icon and amount. A click asks for more.</summary>
public sealed class ResourceCounter : ThemeButton
{
    public ResourceCounter(string icon)
        : base(Skin.Slate)
    {
        (Shape, Icon.Picture) = (Shape.Cut(12f), icon);
        var plus = new Panel(Skin.Green with { Shadow = 0f }, Shape.Cut(8f))
        {
            new Image(Icons.Plus).Tinted(Theme.Ink).Stretch(9f),
        };
        this.With(
            Icon.Sized(52f).At(Anchor.Left, Anchor.Center, 36f),
            Amount.Stretch(66f, 0f, 58f, 0f).Named("Amount"),
            plus.Sized(44f).At(Anchor.Right, -10f)).Sized(244f, 64f);
    }

    public Label Amount { get; } = Theme.Number(size: 30f);
}
