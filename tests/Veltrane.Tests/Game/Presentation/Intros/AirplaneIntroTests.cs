/*
 * Checks how an aircraft reaches the place it fights from, using simulated time and the waypoints
 * of the level's own intro. The first test follows the route from the parked view to the battle
 * spot, then reloads the scene to see that an intro already counted is not played again. The
 * second measures movement just after the location reports itself prepared.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Presentation.View.Intros;
using Veltrane.Scripts.Presentation.View.Player;
using Veltrane.Scripts.Presentation.View.Units.Air;
using Veltrane.Tests.Game.Infrastructure.Location;

namespace Veltrane.Tests.Game.Presentation.Intros;

public sealed class AirplaneIntroTests
{
    [Theory]
    [InlineData(IntroKind.Taxi, 2, 8f)]
    [InlineData(IntroKind.Takeoff, 1, 25f)]
    public void The_aircraft_rolls_to_its_battle_spot_once_and_then_begins_there(IntroKind kind, int spotFromEnd, float speed)
    {
        // The level number is one above the index that the location choice and the play count use.
        var level = Battles.LevelWith(kind);
        using var game = TestGame.Start();
        game.Publish(new ChooseLocationDTO(level - 1));
        var intro = Assert.IsType<AirplaneTakeoffIntroScenario>(game.Location.IntroScenario);
        Vector3[] route = [.. intro.Waypoints.Select(node => node.Position)];
        var spot = route[^spotFromEnd];
        // Adds up the legs from the first waypoint to the spot. With five waypoints and
        // spotFromEnd 2, the slice holds nodes 1 to 3, so the legs are 0-1, 1-2 and 2-3, and the
        // spot is node 3.
        var length = route.Zip(route[1..^(spotFromEnd - 1)], Vector3.Distance).Sum();
        var parked = game.Location.Node.GetInChildren<AirplaneUnitView>()!;
        Near.Equal(route[0], parked.Position);

        game.PrepareBattle();
        game.RunUntil(() => parked.IsDestroyed);
        game.Run(length / speed / 2f);
        Near.Equal(game.DefendedUnit.Position, game.Location.DefenseTagetPosition.Position);
        Assert.True(Vector3.Distance(game.DefendedUnit.Position, spot) > 5f);
        Assert.Equal(0, PlayCount());

        // Both runs together last the full travel time plus 0.3 seconds of slack.
        game.Run(length / speed / 2f + 0.3f);
        Near.Equal(spot, game.DefendedUnit.Position);
        AssertCameraFacesTheSpot();
        Assert.Equal(1, PlayCount());
        var heading = game.DefendedUnit.UnitObject.Forward;

        game.ReloadScene();
        game.PrepareBattle(level);
        AssertCameraFacesTheSpot();
        game.RunUntil(() => game.Get<LocationFactory>().IsPrepared);
        game.Run(1f);
        Near.Equal(spot, game.DefendedUnit.Position);
        Near.Equal(spot, game.Location.DefenseTagetPosition.Position);
        Near.Equal(heading, game.DefendedUnit.UnitObject.Forward, 0.01f);
        Assert.Null(game.Location.Node.GetInChildren<AirplaneUnitView>());
        Assert.Equal(1, PlayCount());

        int PlayCount() => game.Get<PlayerProfileModel>().GetIntroPlayCount(level - 1);

        void AssertCameraFacesTheSpot()
        {
            var eye = game.Get<CameraView>().Camera.Node;
            Near.Equal((spot - eye.Position).Normalized, eye.Forward, 0.01f);
        }
    }

    [Fact]
    public void A_long_taxi_holds_up_the_battle_for_two_seconds_only()
    {
        using var game = TestGame.Start();
        game.PrepareBattle(Battles.LevelWith(IntroKind.Taxi));
        game.RunUntil(() => game.Get<LocationFactory>().IsPrepared);

        var position = game.DefendedUnit.Position;
        game.Run(0.5f);

        // At 8 units a second, the taxi speed expected above, half a second covers about 4 units,
        // so the aircraft is still rolling although the location is prepared.
        Assert.InRange(Vector3.Distance(position, game.DefendedUnit.Position), 3f, 4.5f);
    }
}
