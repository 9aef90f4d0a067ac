using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A label that follows the player's language.</summary>
public sealed class Caption : Label
{
    private readonly bool _inCapitals;
    private string? _source;
    private object?[] _arguments = [];

    public Caption([SourceText] string source, float size, bool inCapitals = false)
        : base(fontSize: size)
    {
        (_inCapitals, MinFontSize, Color) = (inCapitals, Theme.SmallSize, Theme.Text);
        Show(source);
    }

    /// <summary>The English text being shown in translation; null once <see cref="Text"/> has been set.</summary>
    [SourceText]
    public string? Source
    {
        get => _source;
        set => Show(value ?? "");
    }

    public override string Text
    {
        get => base.Text;
        set => (_source, base.Text) = (null, value);
    }

    private static StringTables Strings => World.Current.Strings;

    /// <summary>Shows an English text in translation, with its numbered placeholders filled.</summary>
    public void Show([SourceText] string source, params object?[] arguments)
    {
        (_source, _arguments) = (source, arguments);
        Translate();
    }

    protected override void OnActiveInHierarchyChanged()
    {
        Strings.OnLocaleChanged -= Translate;
        if (!IsActiveInHierarchy)
            return;

        Strings.OnLocaleChanged += Translate;
        Translate();
    }

    private void Translate()
    {
        if (_inCapitals)
            Capitals = Strings.Culture.TextInfo;
        if (_source is not null)
            base.Text = GameLocalization.GetBySource(_source, _arguments);
    }
}
