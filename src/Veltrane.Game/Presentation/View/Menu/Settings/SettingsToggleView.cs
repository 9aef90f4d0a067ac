/*
 * Lets the player choose between two buttons and reports the choice as a bool. No field holds the
 * value: it exists only as the skins that SetValue hands out, so an owner that needs it later must
 * keep it from OnValueChanged.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Settings;

/// <summary>A switch of two buttons: the first stands for true, the second for false.</summary>
public sealed class SettingsToggleView : Panel
{
    private static readonly Skin Selected = Skin.Amber with { Shadow = 0f };
    private static readonly Skin Unselected = Skin.None with { Ink = Theme.Dim };

    private readonly ThemeButton _optionA;
    private readonly ThemeButton _optionB;

    public SettingsToggleView([SourceText] string optionA = "On", [SourceText] string optionB = "Off")
        : base(Skin.Well, Shape.Cut(16f))
    {
        (_optionA, _optionB) = (BuildOption(optionA, true), BuildOption(optionB, false));
        this.With(new Row(spacing: 4f) { _optionA, _optionB }).Sized(376f, 76f);
        // Starts on the second option; the owner has to call SetValue to show a stored setting.
        SetValue(false);
    }

    /// <summary>Raised by every press, of the selected option too.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Shows a value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValue(bool value) => (_optionA.Skin, _optionB.Skin) = value ? (Selected, Unselected) : (Unselected, Selected);

    private ThemeButton BuildOption([SourceText] string source, bool value)
    {
        // The unselected skin is provisional, as the constructor calls SetValue once both buttons
        // exist.
        var button = new ThemeButton(Unselected, Choose) { Shape = Shape.Cut(12f) }.Answering();
        (button.Caption.Source, button.Caption.FontSize) = (source, Theme.LabelSize);
        return button.With(button.Caption.Stretch(8f, 2f)).Sized(180f, 64f).Named(source);

        void Choose()
        {
            // Shown before the event is raised, so a handler can still call SetValue to put the
            // other option back.
            SetValue(value);
            OnValueChanged?.Invoke(value);
        }
    }
}
