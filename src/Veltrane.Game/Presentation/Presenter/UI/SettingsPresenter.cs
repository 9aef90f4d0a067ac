/*
 * Passes the choices made on the settings screen to the settings service, and pushes axis
 * inversion to the camera and the fire button layout to the battle screen. Initialize applies the
 * stored values to the new scene at once. The fire side follows the remote config until the player
 * chooses one, and is applied again when a pending fetch completes.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Platform;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Menu.Settings;
using Veltrane.Scripts.Presentation.View.Player;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Runs the settings screen, and applies the choices to each scene's camera and battle screen.</summary>
public sealed class SettingsPresenter(
    ISettingsService settings,
    IRemoteConfigService remoteConfig,
    SettingsView view,
    CameraView camera,
    GamePanelView hud,
    BuildSettings build,
    World world) : IInitializable, IDisposable
{
    /// <summary>
    /// A null address hides its link in the view, and OpenPage ignores it as well.
    /// </summary>
    private readonly WebAddress? _privacyPolicy = WebAddress.Parse(build.PrivacyPolicyUrl);
    private readonly WebAddress? _termsOfUse = WebAddress.Parse(build.TermsOfUseUrl);

    public void Initialize()
    {
        view.OnBackClicked += view.Hide;
        view.MusicInMenu.OnValueChanged += settings.SetMusicInMenu;
        view.Effects.OnValueChanged += settings.SetEffects;
        view.Vibration.OnValueChanged += settings.SetVibration;
        view.InvertXAxis.OnValueChanged += OnInvertXChanged;
        view.InvertYAxis.OnValueChanged += OnInvertYChanged;
        view.FireOnLeft.OnValueChanged += OnFireSideChosen;
        view.OnCountryLanguageSelected += OnCountryLanguageSelected;
        view.OnPrivacyPolicyClicked += () => OpenPage(_privacyPolicy);
        view.OnTermOfUseClicked += () => OpenPage(_termsOfUse);

        settings.SetLanguageCode(settings.LanguageCode);
        view.SetState(settings);
        view.SetLinksVisible(_privacyPolicy is not null, _termsOfUse is not null);
        ApplyInversion();
        // Uses the values at hand, so the battle screen has a layout before the fetch ends. The
        // subscription below then repeats the step with the fetched ones.
        ApplyRemoteConfigFireLayout();
        if (!remoteConfig.IsFetchCompleted)
            remoteConfig.OnFetchCompleted += ApplyRemoteConfigFireLayout;
    }

    /// <summary>
    /// Reads the settings again, since they may have changed after the scene was set up.
    /// </summary>
    public void Open()
    {
        view.SetState(settings);
        view.Show();
    }

    // The view goes with the scene, and its events with it; the remote values stay.
    public void Dispose() => remoteConfig.OnFetchCompleted -= ApplyRemoteConfigFireLayout;

    private void OnInvertXChanged(bool isInverted)
    {
        settings.SetInvertXAxis(isInverted);
        ApplyInversion();
    }

    private void OnInvertYChanged(bool isInverted)
    {
        settings.SetInvertYAxis(isInverted);
        ApplyInversion();
    }

    /// <summary>
    /// The camera takes both axes in one call, so a change to one sends the stored value of the
    /// other along.
    /// </summary>
    private void ApplyInversion() => camera.CameraInput.SetInversion(settings.InvertXAxis, settings.InvertYAxis);

    /// <summary>
    /// The setting holds the opposite of the switch: left on stores false, left off stores true and
    /// gives the right side.
    /// </summary>
    private void OnFireSideChosen(bool isLeft)
    {
        settings.SetSwapFireButtonSides(!isLeft);
        // From here on ApplyRemoteConfigFireLayout leaves the side alone, even if a fetch
        // completes later.
        settings.SetHasManuallySetFireSide(true);
        hud.ApplyFireButtonLayout(GetCurrentLayout());
    }

    private void ApplyRemoteConfigFireLayout()
    {
        // A remote 1 puts the button on the right and any other number on the left. A missing
        // value counts as 1.
        if (!settings.HasManuallySetFireSide)
            settings.SetSwapFireButtonSides(remoteConfig.GetInt(RemoteConfigKeys.GameControllMirror, 1) == 1);

        hud.ApplyFireButtonLayout(GetCurrentLayout());
    }

    /// <summary>
    /// The remote center layout is tested first and outranks the player's own choice: with a remote
    /// 1, a player who chose left still gets Center. The stored side takes effect again when that
    /// value is not 1.
    /// </summary>
    private GamePanelView.FireButtonLayout GetCurrentLayout() =>
        remoteConfig.GetInt(RemoteConfigKeys.GameControllMirrorCenter, 0) == 1 ? GamePanelView.FireButtonLayout.Center
        : settings.SwapFireButtonSides ? GamePanelView.FireButtonLayout.Right
        : GamePanelView.FireButtonLayout.Left;

    private void OnCountryLanguageSelected(string countryCode, string languageCode)
    {
        settings.SetCountryLanguage(countryCode, languageCode);
        view.SetCurrentCountry(countryCode, languageCode);
    }

    private void OpenPage(WebAddress? page)
    {
        if (page is not null)
            world.Platform.Open(page);
    }
}
