using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Dialogs;

/// <summary>A question or a notice above everything else. It stays through scene loads, until it is answered.</summary>
public sealed class TopDialog : Canvas
{
    public const int TopOrder = 30000;

    private readonly Row _answers = new(spacing: 24);

    public TopDialog(string name, [SourceText] string title, [SourceText] string message) : base(TopOrder)
    {
        Name = name;
        Add(new Image(Color.Black.WithAlpha(0.8f)).Solid());
        Add(new Column(spacing: 32)
        {
            new Label(GameLocalization.GetBySource(title), 48),
            new Label(GameLocalization.GetBySource(message)),
            _answers,
        }.At(Anchor.Center).Wide(900));
    }

    /// <summary>Adds a button that closes the dialog. The main answer is the one that stands out.</summary>
    public TopDialog WithAnswer([SourceText] string text, bool isMain, Action onChosen)
    {
        _answers.Add(new Button(Choose) { new Label(GameLocalization.GetBySource(text)) }.Named(text).Sized(360, 96));
        return this;

        void Choose()
        {
            Interactable = false;
            Destroy();
            onChosen();
        }
    }
}
