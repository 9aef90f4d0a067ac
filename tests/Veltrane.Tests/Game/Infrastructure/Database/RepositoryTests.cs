/*
 * Checks the lookups of the unit, level and quest databases on small sets built in memory. The
 * cases concentrate on what a caller gets when the key is shared by two teams, out of range or
 * absent: a fallback record in some lookups and null in others.
 */
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Repositories;

namespace Veltrane.Tests.Game.Infrastructure.Database;

public sealed class RepositoryTests
{
    [Fact]
    public void Units_are_looked_up_within_their_team()
    {
        // Both teams have a Tank, and only the icon text shows which one a lookup took.
        var enemy = new UnitConfig { Type = UnitsType.Tank, Icon = "red" };
        var ally = new UnitConfig { Type = UnitsType.Tank, Icon = "green", RelatedCardType = CardType.Tank };
        var defended = new UnitConfig { Type = UnitsType.DefenseUnit };
        var units = new UnitsDatabase { ConfigsTeamRed = [enemy], ConfigsTeamGreen = [ally, defended] };

        Assert.Equal([enemy, ally, defended], units.GetAllConfigs());
        Assert.Same(ally, units.GetConfigByTypeGreen(UnitsType.Tank));
        Assert.Equal("red", units.GetUnitIcon(UnitsType.Tank));
        Assert.Null(units.GetConfigByTypeRed(UnitsType.DefenseUnit));
        // The enemy leaves its card unset as well, yet the green unit is returned. The list of
        // card types below leaves such units out.
        Assert.Same(defended, units.GetConfigByCardType(CardType.None));
        Assert.Equal([CardType.Tank], units.GetAllCardTypes());
    }

    [Fact]
    public void Levels_are_numbered_by_position_and_an_unknown_number_gives_the_first()
    {
        var levels = new LocationDataBase { LocationConfigs = [new(), new(), new()] };

        Assert.Equal([0, 1, 2], levels.GetAllConfigs().Select(level => level.Index));
        // Number 3 is one past the end and -1 lies before the start; both give level 0 instead of
        // throwing.
        Assert.Equal([2, 0, 0], new[] { 2, 3, -1 }.Select(number => levels.GetConfig(number).Index));
    }

    [Fact]
    public void A_level_without_quests_gets_the_first_set_written()
    {
        var quests = new QuestDataBase { QuestConfigs = [new() { LocationIndex = 4 }, new() { LocationIndex = 1 }] };

        Assert.Equal([1, 4], quests.GetAllConfigs().Select(set => set.LocationIndex));
        // The full list is sorted by location, but the fallback for the unknown 9 is the set
        // written first, 4, and not the lowest, 1.
        Assert.Equal((1, 4), (quests.GetConfig(1)!.LocationIndex, quests.GetConfig(9)!.LocationIndex));
        // With no sets there is nothing to fall back on, so callers have to expect null.
        Assert.Null(new QuestDataBase().GetConfig(0));
    }
}
