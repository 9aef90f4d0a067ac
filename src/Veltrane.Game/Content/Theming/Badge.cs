using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A disc with a short text, red unless told otherwise. It sits on its parent's top-right corner.</summary>
public sealed class Badge : Panel
{
    public Badge(string text = "", Skin? skin = null, float size = 40f)
        : base((skin ?? Skin.Red) with { Shadow = 2f }, Shape.Pill)
    {
        Label = Theme.Number(text, MathF.Max(Theme.SmallSize, 0.6f * size)).Tinted(Skin.Ink);
        this.With(Label).Sized(size).At(Anchor.TopRight, Anchor.Center, -size / 4f, -size / 4f).Floating();
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
