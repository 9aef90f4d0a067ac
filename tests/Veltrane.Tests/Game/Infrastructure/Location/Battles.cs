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
