using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;

namespace Veltrane.Tests.Game.Infrastructure.Location;

/// <summary>Setups in which every level sends a few chosen waves.</summary>
internal static class Battles
{
    public static GameSetup Short => Of(Phase(Soldiers(2)));

    public static LocationData Soldiers(int count) => new() { Units = UnitsType.Soldier, UnitsCount = count };

    public static PhasePlan Phase(params LocationData[] groups) => new() { Groups = groups };

    /// <summary>The same levels, each opening with what <paramref name="change"/> makes of its intro.</summary>
    public static GameSetup WithIntros(this GameSetup setup, Func<IntroPlan, IntroPlan> change) => setup with
    {
        Content = setup.Content with
        {
            BattlePlans = setup.Content.BattlePlans.ToDictionary(
                level => level.Key, level => level.Value with { Intro = change(level.Value.Intro) }),
        },
    };

    /// <summary>The first shipped level, from 1, that opens with that kind of intro.</summary>
    public static int LevelWith(IntroKind kind) =>
        GameContent.Shipped.Locations.GetAllConfigs()
            .First(level => GameContent.Shipped.BattlePlans[level.LocationPrefab].Intro.Kind == kind).Index + 1;

    public static GameSetup Of(params PhasePlan[] phases) => new()
    {
        Content = GameContent.Shipped with
        {
            BattlePlans = GameContent.Shipped.BattlePlans.ToDictionary(
                level => level.Key,
                level => level.Value with
                {
                    Phases = [.. phases.Select(phase => phase with { From = level.Value.Phases[0].From })],
                }),
        },
    };
}
