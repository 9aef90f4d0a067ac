/*
 * Checks how services are bound and how long they live in the started game, as opposed to what
 * they compute. One test compares instances before and after a scene reload, one follows a setting
 * through a restart, and one makes sure that a replaced service no longer reacts.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Onboarding;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Tests.Game.App.Service.Economy;

public sealed class EconomyWiringTests
{
    [Fact]
    public void Every_service_is_bound_and_only_those_of_the_scene_are_made_anew_with_it()
    {
        using var game = TestGame.Start();
        // Both sets are resolved before the reload; the local functions resolve them afresh on
        // each call, which makes the later comparison meaningful.
        var (ofProcess, ofScene) = (ProcessServices(), SceneServices());

        game.ReloadScene();

        Assert.Equal(ofProcess, ProcessServices());
        Assert.Empty(ofScene.Intersect(SceneServices()));

        object[] ProcessServices() =>
        [
            game.Get<IBattleStatsService>(), game.Get<IBankService>(), game.Get<PurchaseProcessor>(), game.Get<IChestService>(),
            game.Get<IOnboardingFlowService>(), game.Get<IDailyRewardService>(), game.Get<IOfferPopupService>(),
            game.Get<IRateUsService>(), game.Get<ISettingsService>(), game.Get<IPostGameService>(),
            game.Get<ILevelRewardService>(), game.Get<IQuestService>(),
        ];

        object[] SceneServices() =>
        [
            game.Get<IWeaponUpgradeService>(), game.Get<ICardCollectionService>(), game.Get<ICardProgressionService>(),
            game.Get<ShopNavigationService>(), game.Get<EnergyService>(), game.Get<AdCooldownService>(),
            game.Get<PopupQueueService>(),
        ];
    }

    [Fact]
    public void Music_switched_off_is_off_from_the_first_moment_of_the_next_launch()
    {
        using var game = TestGame.Start();
        game.Get<ISettingsService>().SetMusicInMenu(false);

        game.Restart();

        // Read straight after the restart, with no step run and the settings service not asked
        // for, so the start itself must have applied the saved choice.
        Assert.False(game.Get<SoundConfig>().MusicEnabled);
    }

    [Fact]
    public void The_energy_service_of_an_unloaded_scene_hears_nothing_more()
    {
        using var game = TestGame.Start();
        var old = game.Get<EnergyService>();
        old.OnCanPlayChanged += _ => Assert.Fail("It still listens to the bank.");
        game.ReloadScene();
        // Attached after the reload, so that a tick the old service raises before it is unloaded
        // doesn't fail the test.
        old.OnRegenTimerTick += _ => Assert.Fail("It still listens for focus.");

        // Spending down to nothing changes the bank balance and whether the player can play, which
        // a service still listening would announce.
        while (game.Get<EnergyService>().TryConsume())
            game.Step();
        game.World.HasFocus = false;
        game.World.HasFocus = true;

        // A whole interval of 720 seconds is left for the new service; the tolerance covers the
        // steps run while spending.
        Assert.Equal(720, game.Get<EnergyService>().SecondsUntilRegen, tolerance: 1.0);
    }
}
