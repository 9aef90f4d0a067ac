using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Dialogs;

/// <summary>A question or a notice above the game's own screens, which goes when it is answered.</summary>
public sealed class TopDialog : Popup
{
    private readonly Row _answers = new(Theme.Gap);

    public TopDialog(int order, string icon, [SourceText] string title, [SourceText] string message)
        : base(order, title)
    {
        Add(new Group { new Glow(Theme.Mana.WithAlpha(0.3f)).At(Anchor.Center).Sized(260f), Theme.Icon(icon, 128f) }.Tall(140f));
        Add(Theme.Body(message, 30f));
        Add(_answers);
    }

    /// <summary>Adds a button. The main answer is the one that stands out.</summary>
    public TopDialog WithAnswer([SourceText] string text, bool isMain, Action? onChosen = null)
    {
        _answers.Add((isMain ? Theme.PrimaryButton(text, Choose) : Theme.Button(text, Choose)).Answering());
        return this;

        void Choose()
        {
            Interactable = false;
            Destroy();
            onChosen?.Invoke();
        }
    }
}
