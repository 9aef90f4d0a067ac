/*
 * Builds the settings screen on one canvas: a header, sections of toggles, the language and
 * account rows, two links and the country popup. The toggles are public properties, so their
 * values are set and watched from outside, while the parts that change later stay in fields. The
 * links and the back button raise events, but the language button opens its popup directly. The
 * canvas starts disabled and the popup inactive.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Settings;

public sealed partial class SettingsView
{
    private const float SectionWidth = 860f;

    /// <summary>
    /// Filled by BuildCountryRow while the constructor builds the popup, so it is complete once
    /// construction ends. The options are records and compare by value; two equal entries in the
    /// list would share one key, and the later row would replace the earlier.
    /// </summary>
    private readonly Dictionary<CountryLanguageOption, ThemeButton> _countryRows = [];
    private readonly Image _currentFlag = new Image("").Sized(66f, 46f);
    private readonly Label _currentLanguageText = Theme.Number(size: 28f).Named("Name");
    private readonly Label _playerIdText = Theme.Number(size: 34f).Aligned(Anchor.Right).Named("PlayerId");
    private readonly ThemeButton _privacyPolicyButton;
    private readonly ThemeButton _termsOfUseButton;
    private readonly Popup _languagePopup;
    private readonly Canvas _canvas;

    public SettingsView()
    {
        _privacyPolicyButton = BuildLink("Privacy policy", () => OnPrivacyPolicyClicked?.Invoke()).Named("Privacy");
        _termsOfUseButton = BuildLink("Terms of use", () => OnTermOfUseClicked?.Invoke()).Named("Terms");
        // Selecting over the full list creates the rows in the order of CountryLanguageOption.All
        // and fills _countryRows on the way.
        _languagePopup = new Popup(title: "Country and language", onClose: HideLanguagePopup, width: 1500f)
        {
            new Grid(456f, 104f, 16f, 3).With([.. CountryLanguageOption.All.Select(BuildCountryRow)]),
        }.Inactive().Named("Countries");
        // The lambda reads _languagePopup when pressed. It only sets the popup active, as the
        // canvas around it is already showing.
        var languageButton = new ThemeButton(Skin.Slate, () => _languagePopup.Active = true)
        {
            new Row(spacing: 16f) { _currentFlag, _currentLanguageText }.Stretch(12f, 0f),
        }.Answering();

        // The toggles placed below already exist, because property initialisers run before the
        // constructor's body.
        AttachTo(_canvas = new Canvas(CanvasOrder.Settings)
        {
            Theme.Backdrop(),
            Theme.Header("Settings", () => OnBackClicked?.Invoke()),
            new Column(Theme.Padding)
            {
                new Row(Theme.Padding)
                {
                    BuildSection(
                        "Sound",
                        BuildSetting("Menu music", MusicInMenu.Named("Music")),
                        BuildSetting("Effects", Effects.Named("Effects")),
                        BuildSetting("Vibration", Vibration.Named("Vibration"))),
                    BuildSection(
                        "Controls",
                        BuildSetting("Invert X axis", InvertXAxis.Named("InvertX")),
                        BuildSetting("Invert Y axis", InvertYAxis.Named("InvertY")),
                        BuildSetting("Fire buttons", FireOnLeft.Named("FireSide"))),
                },
                new Row(Theme.Padding)
                {
                    BuildSection("Language", BuildSetting("Game language", languageButton.Sized(376f, 76f).Named("Language"))),
                    BuildSection("Account", BuildSetting("Player ID", _playerIdText.Sized(376f, 76f))),
                },
                new Row(Theme.Padding) { _privacyPolicyButton, _termsOfUseButton },
            }.At(Anchor.Center, 0f, -40f),
            _languagePopup,
        }.Disabled().Named("Settings"));
        // Cannot move into the initialiser above: the watcher takes the canvas as its argument,
        // and _canvas is assigned only after that whole expression has been evaluated.
        _canvas.Add(new FullScreenWatcher(_canvas));
    }

    public SettingsToggleView MusicInMenu { get; } = new();

    public SettingsToggleView Effects { get; } = new();

    public SettingsToggleView Vibration { get; } = new();

    public SettingsToggleView InvertXAxis { get; } = new();

    public SettingsToggleView InvertYAxis { get; } = new();

    /// <summary>
    /// The first label stands for true, so Left is true and Right is false.
    /// </summary>
    public SettingsToggleView FireOnLeft { get; } = new("Left", "Right");

    /// <summary>
    /// The heading and divider come first, then the settings in the order they are passed. The
    /// fixed width keeps the sections in both rows aligned.
    /// </summary>
    private static Panel BuildSection([SourceText] string title, params Element[] settings) => new Panel(shape: Shape.Cut(24f))
    {
        new Column(Theme.Gap, Theme.Padding) { Theme.Heading(title).Tinted(Theme.Amber).Aligned(Anchor.Left), Theme.Divider() }
            .With(settings),
    }.Wide(SectionWidth);

    /// <summary>
    /// The name stops 396 units short of the right edge. Controls here are 376 wide, which leaves a
    /// gap of 20; a wider control would need a larger inset.
    /// </summary>
    private static Group BuildSetting([SourceText] string name, Element control) =>
        new Group { Theme.Body(name, 32f).Aligned(Anchor.Left).Stretch(0f, 0f, 396f, 0f), control.At(Anchor.Right) }.Tall(84f);

    private static ThemeButton BuildLink([SourceText] string source, Action onClick) =>
        Theme.Button(source, onClick).Answering().Sized(520f, 80f).Set(button => button.Caption.FontSize = Theme.LabelSize);

    /// <summary>
    /// Registers the row under its option as it builds it. The flag starts at 22 and is 92 wide, so
    /// it ends at 114 and the texts start at 134. The language name goes into a plain Label because
    /// it is never translated.
    /// </summary>
    private ThemeButton BuildCountryRow(CountryLanguageOption option) =>
        _countryRows[option] = new ThemeButton(Skin.Slate, () => SelectCountry(option))
        {
            new Image(option.Flag).Sized(92f, 64f).At(Anchor.Left, 22f),
            Theme.Label(option.CountryName).Aligned(Anchor.Left).Stretch(134f, 12f, 12f, 48f),
            new Label(option.LanguageName, 24f).Tinted(Theme.Dim).Aligned(Anchor.Left).Stretch(134f, 54f, 12f, 12f),
        }.Answering().Named($"Country_{option.CountryCode}");
}
