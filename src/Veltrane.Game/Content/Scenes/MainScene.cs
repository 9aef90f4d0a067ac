/*
 * Assembles the node tree that holds both the menu and the battle: the bootstrapper, the camera,
 * the battle HUD, the menu windows and the overlays. The public Build makes the HUD and hands it
 * to the private one, which lists the children and lends the HUD's canvas to the views that need
 * it.
 */
using Veltrane.Scripts.Infrastructure.Bootstrap;
using Veltrane.Scripts.Presentation.View.Effects;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Menu.Arsenal;
using Veltrane.Scripts.Presentation.View.Menu.CardCollection;
using Veltrane.Scripts.Presentation.View.Menu.DailyReward;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Presentation.View.Menu.Main;
using Veltrane.Scripts.Presentation.View.Menu.OfferPopup;
using Veltrane.Scripts.Presentation.View.Menu.RateUs;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Menu.Settings;
using Veltrane.Scripts.Presentation.View.Menu.Shop;
using Veltrane.Scripts.Presentation.View.Overlays;
using Veltrane.Scripts.Presentation.View.Pause;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Presentation.View.Result;

namespace Veltrane.Scripts.Content.Scenes;

/// <summary>The one scene of menu and battle. Every return from a battle builds it anew.</summary>
public static class MainScene
{
    /// <summary>
    /// BootScene hands this name to its loader as the scene to bring in.
    /// </summary>
    public const string Name = "MainScene";

    /// <summary>
    /// The HUD is made first because a node cannot be named inside the initializer that creates it,
    /// and three other views need its canvas.
    /// </summary>
    public static Node Build() => Build(new GamePanelView());

    /// <summary>
    /// Children are added in the order written. The pause, result and level info views must get the
    /// canvas of the same HUD that is added here.
    /// </summary>
    private static Node Build(GamePanelView hud) => new("Main")
    {
        new Bootstrapper(),
        new CameraView(),
        hud,
        new PauseUiView(hud.Canvas),
        new ResultUiView(hud.Canvas),
        WarmUpObjects.Build(),
        new MenuUiView(),
        new LevelInfoUiView(hud.Canvas),
        new ShopView(),
        new RewardWindowView(),
        new ChestRewardView(),
        new OfferPopupView(),
        new CardCollectionView { PostTransitionStartDelay = 0f },
        new ProgressUIView(),
        new SettingsView(),
        new DailyRewardPopupView(),
        new RateUsView(),
        new NoConnectionView(),
        new ResourcesView(),
        new EnergyBuyPopupView(),
        new BucksBuyPopupView(),
        new TransitionScreenView(),
        new FPSView(),
    };
}
