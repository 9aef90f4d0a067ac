using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>One offer of a <see cref="ResourcePopup"/>: a heap of a currency, its amount and the button that takes it.</summary>
public sealed class ResourceOffer : Panel
{
    private static readonly (float X, float Y, float Side, float Angle)[][] Heaps =
    [
        [(0f, 0f, 160f, 0f)],
        [(-40f, 10f, 136f, 10f), (30f, -8f, 160f, -6f)],
        [(-72f, 6f, 124f, 16f), (72f, 6f, 124f, -16f), (0f, -6f, 176f, 0f)],
    ];

    /// <param name="heap">How large the heap is, from 0 to 2.</param>
    public ResourceOffer(string icon, Color light, int heap, ThemeButton button, [SourceText] string title = "")
        : base(Skin.Well)
    {
        var picture = new Group { new Glow(light.WithAlpha(0.5f)).Sized(330f), new Rays(light.WithAlpha(0.3f)).Sized(330f) };
        foreach (var (x, y, side, angle) in Heaps[heap])
            picture.Add(Theme.Icon(icon, side).At(Anchor.Center, x, y).Turned(angle));

        this.With(
            picture.DockTop(220f, title.Length > 0 ? 70f : 44f),
            Theme.Label(title, 30f).DockTop(64f, 12f, 16f),
            Amount.DockBottom(70f, 124f, 16f).Named("Amount"),
            button.Sized(288f, 88f).At(Anchor.Bottom, 0f, 26f)).Sized(336f, title.Length > 0 ? 490f : 464f);
    }

    public Label Amount { get; } = Theme.Number(size: 54f);
}
