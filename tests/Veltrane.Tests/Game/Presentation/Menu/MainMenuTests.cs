/*
 * Follows the main menu from Play through the briefing into battle and checks what each step
 * costs, shows, unlocks and sounds like. Most tests set a balance or skip levels, act through the
 * screen and then compare services, messages and visible elements. The rendering test instead
 * calls the service directly, with plain objects standing for the screens that cover the world.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.UI;
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Presentation.View.Hud;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using static Veltrane.Tests.Game.Infrastructure.Location.Battles;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void Play_costs_one_energy_however_often_it_is_clicked_and_the_second_Play_starts_the_battle()
    {
        using var game = TestGame.Start();
        var messages = new List<string>();
        // The subscriptions record the order of the messages, so a repeated or early one shows up
        // in the list.
        game.Get<ISubscriber<PrepareLevelDTO>>().Subscribe(_ => messages.Add("prepare"));
        game.Get<ISubscriber<StartGameDTO>>().Subscribe(_ => messages.Add("start"));
        game.SetBalance(CurrencyType.Mana, 5);
        // The position is taken before the first click, so the second can land on the same spot
        // even if the button no longer responds.
        var play = game.World.Ui.Find("Menu/Play")!.ScreenCenter;

        game.ClickAt(play);
        game.ClickAt(play);
        game.RunUntil(() => game.CanClick("LevelInfo/Play"));

        // Two quick clicks take one energy, from 5 to 4, and prepare one level.
        Assert.Equal(4, game.Get<IBankService>().GetBalance(CurrencyType.Mana));
        Assert.Equal(["prepare"], messages);
        Assert.False(game.Shows("Menu"));
        Assert.True(game.Get<IAdService>().IsUiBlocking);

        game.Click("LevelInfo/Play");

        Assert.Equal(["prepare", "start"], messages);
        Assert.False(game.Shows("LevelInfo"));
        Assert.True(game.Get<GamePanelView>().Canvas.Enabled);
        Assert.False(game.Get<IAdService>().IsUiBlocking);
        Assert.True(game.Get<IGameStateService>().IsInBattle);
    }

    [Fact]
    public void Play_without_energy_offers_some_and_with_a_short_deck_costs_nothing()
    {
        using var game = TestGame.Start();
        game.SpendAllEnergy();

        game.Click("Menu/Play");
        game.Click("EnergyPopup/Close");

        // With 3 energy in hand, the locked deck slot is the only thing set here to hold Play
        // back, and the energy must remain untouched.
        game.SetBalance(CurrencyType.Mana, 3);
        game.Get<PlayerProfileModel>().GetDeckSlots()[0].IsLocked = true;
        game.Click("Menu/Play");
        game.Run(1f);

        Assert.Equal(3, game.Get<IBankService>().GetBalance(CurrencyType.Mana));
        Assert.False(game.Shows("LevelInfo"));
    }

    [Fact]
    public void The_first_briefing_teaches_and_a_retry_shows_the_enemies_and_points_at_Play()
    {
        using var game = TestGame.Start();

        game.OpenLevelInfo();
        Assert.True(game.Shows("LevelInfo/Tutorial"));
        Assert.False(game.Shows("LevelInfo/Hand"));
        // The hand is absent at first and must have appeared after five seconds of the tutorial.
        game.Run(5f);
        Assert.True(game.Shows("LevelInfo/Hand"));

        game.ReloadScene();
        game.OpenLevelInfo();
        // Counts the distinct unit kinds over all phases of the first battle, so a kind that
        // appears in several groups is expected on one tile only.
        var kinds = GameContent.Shipped.BattlePlans[GameContent.Shipped.Locations.GetConfig(0).LocationPrefab]
            .Phases.SelectMany(phase => phase.Groups).DistinctBy(group => group.Units);

        Assert.False(game.Shows("LevelInfo/Tutorial"));
        Assert.True(game.Shows("LevelInfo/Hand"));
        Assert.Equal("01", game.TextAt("LevelInfo/Number"));
        // Only fully opaque tiles are counted.
        Assert.Equal(kinds.Count(), game.World.Ui.ShownElements.OfType<UIEnemyCard>().Count(tile => tile.Alpha == 1f));
    }

    [Fact]
    public void Enemies_that_look_alike_share_a_tile_in_the_briefing()
    {
        // Three groups of different kinds give two tiles: the tutorial soldier shares one with the
        // ordinary soldier, and the jeep has its own.
        var recruits = Soldiers(1) with { Units = UnitsType.TutorialSoldier };
        using var game = TestGame.Start(Of(Phase(recruits, Soldiers(1), Soldiers(1) with { Units = UnitsType.Jeep })));
        game.SkipLevels(1);

        game.OpenLevelInfo();

        Assert.Equal(2, game.World.Ui.ShownElements.OfType<UIEnemyCard>().Count());
    }

    [Fact]
    public void Features_open_as_battles_are_fought_and_the_hand_moves_on_to_the_store()
    {
        using var game = TestGame.Start();
        string[] tiles = ["Menu/Arsenal", "Menu/Deck", "Menu/Store", "Menu/Drop"];
        Assert.DoesNotContain(tiles, game.CanClick);
        Assert.True(game.Shows("Menu/Hint/Label"));

        game.SkipLevels(4);
        // Without gold the hand has no reason to point at the store, which separates the unlocking
        // of the tiles from the hint.
        game.SetBalance(CurrencyType.Gold, 0);
        Assert.All(tiles, tile => Assert.True(game.World.Ui.Find(tile)!.Interactable));
        Assert.False(game.Shows("Menu/Hand"));

        game.SetBalance(CurrencyType.Gold, 500);
        var hand = Assert.Single(game.World.Ui.ShownElements, element => element.Name == "Hand");
        // The hand is matched to the store by position: its point must lie within the tile.
        Assert.True(game.World.Ui.Find("Menu/Store")!.ContainsScreenPoint(hand.ScreenPosition));
    }

    [Fact]
    public void The_world_is_not_drawn_until_the_last_covering_screen_has_gone()
    {
        using var game = TestGame.Start();
        var (service, camera) = (game.Get<FullScreenMenuRenderService>(), game.World.Graphics.MainCamera!);
        // The two objects serve only as identities, and the camera's settings are recorded before
        // anything covers it.
        var (shop, deck, before) = (new object(), new object(), Settings());

        service.SetActive(shop, true);
        service.SetActive(deck, true);
        // Deck is switched on twice but off once below. The view must still come back, so the
        // service has to track who covers the screen and not how often it was told.
        service.SetActive(deck, true);
        service.SetActive(shop, false);
        // Shop has gone but deck still covers the world, so the camera stays blank.
        Assert.Equal((0, Color.Black, false, false), Settings());

        service.SetActive(deck, false);
        Assert.Equal(before, Settings());

        (int, Color?, bool, bool) Settings() =>
            (camera.VisibleLayers, camera.Background, camera.PostProcessing, camera.DrawsShadows);
    }

    [Fact]
    public void An_ignored_play_hint_chimes_and_the_battle_theme_plays_from_the_briefing_until_the_fight()
    {
        using var game = TestGame.Start();
        Assert.DoesNotContain("notification", Heard(game));

        // Six and a half idle seconds are enough for the hint to chime; just after the start it
        // was silent.
        game.Run(6.5f);
        Assert.Contains("notification", Heard(game));
        Assert.Contains("menu-music", Heard(game));

        game.Click("Menu/Play");
        game.RunUntil(() => game.CanClick("LevelInfo/Play"));
        Assert.Contains("battle-music", Heard(game));
        Assert.DoesNotContain("menu-music", Heard(game));

        game.Click("LevelInfo/Play");
        game.Step();
        Assert.DoesNotContain("battle-music", Heard(game));
        Assert.Contains("cabin", Heard(game));
    }

    /// <summary>
    /// Translates the playing clips into their library names. Single throws if a clip is missing
    /// from the library or listed under two names, so an unknown sound fails the test.
    /// </summary>
    private static List<string> Heard(TestGame game) =>
        [.. game.World.Audio.Playing.Select(source => SoundLibrary.Clips.Single(entry => entry.Value == source.Clip).Key)];
}
