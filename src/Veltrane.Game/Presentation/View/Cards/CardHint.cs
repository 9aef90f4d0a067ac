using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Cards;

/// <summary>The dark bubble in which the hand speaks to the player.</summary>
internal static class CardHint
{
    public static Group Build([SourceText] string source, float fontSize, float opacity) => new Group
    {
        new Image(Color.Black.WithAlpha(opacity), Shape.Rounded(10f)),
        Theme.Label(source, fontSize).Tinted(Color.White).Stretch(6f, 0f),
    }.PassThrough();
}
