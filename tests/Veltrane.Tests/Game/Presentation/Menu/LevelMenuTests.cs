/*
 * Checks which level the menu selects after a reload, a battle's end or a click on the level
 * strip. StartCampaign swaps in twelve levels so that locked, last and missing levels can be
 * tried, and the end of a battle is published as a message with no fight. Saved and selected
 * levels are indexes from 0, while the menu's number counts from 1.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Database.Repositories;
using Veltrane.Scripts.Presentation.Presenter.UI;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class LevelMenuTests
{
    /// <summary>
    /// With two wins, index 2 is the newest open level and shows as 03. Index 3 is still locked and
    /// 40 does not exist, so both fall back to 01; with all levels open, index 7 shows as 08.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, "03")]
    [InlineData(2, 3, false, "01")]
    [InlineData(2, 40, false, "01")]
    [InlineData(0, 7, true, "08")]
    public void The_menu_opens_on_the_saved_level_unless_it_is_locked_or_gone(int won, int saved, bool allOpen, string shown)
    {
        using var game = StartCampaign(allOpen);
        game.SkipLevels(won);
        game.Get<PlayerProfileModel>().LastLocationIndex = saved;

        game.ReloadScene();

        Assert.Equal(shown, game.TextAt("Menu/Number"));
    }

    /// <summary>
    /// Only the first case wins a new level that has a successor. The others replay a level already
    /// won, lose, or win the last one, where 12/12 leaves nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(1, 1, EndGameReason.Win, "03", "2/12", true)]
    [InlineData(2, 1, EndGameReason.Win, "02", "2/12", false)]
    [InlineData(1, 1, EndGameReason.OutOfAmmo, "02", "1/12", false)]
    [InlineData(11, 11, EndGameReason.Win, "12", "12/12", false)]
    public void Only_a_first_win_moves_on(int won, int level, EndGameReason reason, string next, string progress, bool movedOn)
    {
        using var game = StartCampaign();
        game.SkipLevels(won);
        game.Get<LevelMenuPresenter>().SelectLocation(level);

        game.Get<IPublisher<EndGameDTO>>().Publish(new(new Dictionary<UnitsType, int>(), reason, 0));
        game.ReloadScene();

        Assert.Equal((next, progress), (game.TextAt("Menu/Number"), game.TextAt("Menu/Progress")));
        game.Run(1f);
        // The effect is checked only after the upgrade screen reports its close, with time for it
        // to begin.
        game.Get<LevelMenuPresenter>().OnUpgradeScreenClosed();
        game.Run(0.9f);
        Assert.Equal(movedOn, IsGlitching(game));
    }

    [Fact]
    public void The_strip_scrolls_once_and_a_click_selects_an_open_level_for_good()
    {
        using var game = StartCampaign();
        game.SkipLevels(7);
        game.Run(1f);
        var strip = (ScrollView)game.World.Ui.Find("Menu/Levels")!;
        var offset = strip.Offset;
        Assert.Equal(strip.ScreenCenter.X, game.World.Ui.Find("Level8")!.ScreenCenter.X, tolerance: 1f);

        // Level9 is still locked after seven wins, so it is clicked by position and the selection
        // must stay on 08.
        game.ClickAt(game.World.Ui.Find("Level9")!.ScreenCenter);
        Assert.Equal("08", game.TextAt("Menu/Number"));

        game.Click("Level7");
        Assert.True(IsGlitching(game));
        game.Run(1f);
        Assert.False(IsGlitching(game));
        // Selecting Level7 must leave the strip where the opening scroll put it.
        Assert.Equal(offset, strip.Offset);

        game.Restart();
        Assert.Equal("07", game.TextAt("Menu/Number"));
    }

    private static bool IsGlitching(TestGame game) => game.World.Graphics.MixFilters().Blocks > 0f;

    private static TestGame StartCampaign(bool allOpen = false)
    {
        // All twelve levels share the first shipped location's map; only their count and lock
        // state matter here.
        var map = GameContent.Shipped.Locations.GetConfig(0).LocationPrefab;
        var levels = new LocationDataBase
        {
            AllLevelsUnlocked = allOpen,
            LocationConfigs = [.. Enumerable.Range(0, 12).Select(_ => new LocationConfig { LocationPrefab = map })],
        };
        return TestGame.Start(new() { Content = GameContent.Shipped with { Locations = levels } });
    }
}
