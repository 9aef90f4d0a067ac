/*
 * Binds ready-made objects rather than types: nearly all are read from the GameContent it was
 * constructed with, and the build settings come in beside them. Where a type argument is written,
 * the object is registered under that interface; elsewhere the compiler infers the type from the
 * expression, so changing a property's declared type also changes what consumers must ask for.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.App.Service.Ads;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.Infrastructure.Installers;

/// <summary>Hands the configuration records to the services of the whole run.</summary>
public sealed class ScriptableInstaller(GameContent content, BuildSettings settings) : IInstaller
{
    public void Install(Bindings bind)
    {
        bind.Instance<ICameraConfig>(content.Camera);
        bind.Instance<ICameraZoomConfig>(content.Zoom);
        bind.Instance<IWeaponDatabase>(content.Weapons);
        bind.Instance<IUnitsDatabase>(content.Units);
        bind.Instance<ILocationDataBase>(content.Locations);
        // The one object constructed here: it receives the whole content, and all consumers of
        // this binding share the single instance.
        bind.Instance(new LocationTemplates(content));
        bind.Instance<IQuestDataBase>(content.Quests);
        bind.Instance<IManaConfig>(content.Mana);
        bind.Instance<IBattleDeckConfig>(content.Deck);
        bind.Instance(content.Shop);
        bind.Instance(content.GlobalRarity);
        bind.Instance<IEnergyConfig>(content.Energy);
        bind.Instance<IBucksShopConfig>(content.BucksShop);
        bind.Instance<IShakeConfig>(content.Shake);
        bind.Instance(content.DailyRewards);
        bind.Instance(content.OfferPopup);
        bind.Instance(content.RemoteDefaults);
        // Haptics and sounds are bound as the result of Copy(). Passing the properties directly
        // would hand out the very objects that content holds.
        bind.Instance(content.Haptics.Copy());
        bind.Instance(content.Sounds.Copy());
        bind.Instance(content.GameSettings);
        bind.Instance(content.Tutorial);
        bind.Instance(content.Onboarding);
        bind.Instance(content.LevelRewards);
        bind.Instance(content.Ticks);
        bind.Instance(content.CurrencyFly);
        // The overlay's template comes from a static member of its view class, not from content.
        bind.Instance(DevAdOverlayView.Template);
        bind.Instance(content.Attribution);
        bind.Instance(content.ChestReveal);
        bind.Instance(settings);
    }
}
