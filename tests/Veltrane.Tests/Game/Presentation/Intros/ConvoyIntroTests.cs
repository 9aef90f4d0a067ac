/*
 * Stages a convoy intro of three jeeps on a bare node and watches it drive, get hit and burn,
 * without loading a level that contains one. Stage builds the scenario and offers it the menu's
 * final state first; a test then starts RunAsync and advances the game clock, because the returned
 * task only progresses as the game steps. Results are read from the vehicles under the shared
 * stage node, their fire effects and the play count in the profile.
 */
using Veltrane.Engine.Effects;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Templates.Intros;
using Veltrane.Scripts.Content.Templates.Units;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Intros;
using Veltrane.Scripts.Presentation.View.Units;

namespace Veltrane.Tests.Game.Presentation.Intros;

public sealed class ConvoyIntroTests
{
    private const int Level = 7;
    private const float Spacing = 10f;

    private static readonly Vector3 End = new(0f, 0f, 30f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no vehicles carry over from
    /// one case to the next.
    /// </summary>
    private readonly Node _stage = new();

    /// <summary>
    /// Searches the stage again on each read, so after a run has replaced the vehicles it returns
    /// the new ones and not a stale list.
    /// </summary>
    private List<UnitView> Vehicles => _stage.GetAllInChildren<UnitView>();

    // At the higher speeds one step is longer than the distance that counts as arriving.
    [Theory]
    [InlineData(StrikeProjectileType.Rocket, 10f, 25f)]
    [InlineData(StrikeProjectileType.Drone, 10f, 25f)]
    [InlineData(StrikeProjectileType.Rocket, 110f, 170f)]
    public void The_column_drives_its_road_and_every_vehicle_burns(StrikeProjectileType type, float speed, float flightSpeed)
    {
        using var game = TestGame.Start();
        var intro = Stage(game, type: type, speed: speed, flightSpeed: flightSpeed);

        var run = intro.RunAsync(CancellationToken.None);
        // The column starts with its leader at the origin, which puts the third vehicle two
        // spacings, or 20 units, behind it.
        Near.Equal(Vector3.Back * Spacing * 2f, Vehicles[2].Position, tolerance: 2f);
        game.Run(0.2f);
        Assert.DoesNotContain(Vehicles, IsBurning);
        game.RunUntil(() => run.IsCompletedSuccessfully, seconds: 7f);

        Near.Equal(End, Vehicles[0].Position, tolerance: 0.5f);
        Assert.Equal(3, Vehicles.Count(IsBurning));
        // The second search runs only if the first finds nothing, so the assertion passes only
        // when neither kind of projectile is left on the stage.
        Assert.Null(_stage.Find("StrikeRocket") ?? _stage.Find("StrikeDrone"));
        Assert.Equal(1, ProfileOf(game).GetIntroPlayCount(Level));
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void A_single_target_on_a_loop_circles_on_in_flames()
    {
        using var game = TestGame.Start();
        var run = Stage(game, StrikeMode.SingleTarget, ConvoyMovementMode.Loop).RunAsync(CancellationToken.None);
        game.RunUntil(() => run.IsCompletedSuccessfully);
        var vehicle = Assert.Single(Vehicles);

        Assert.True(IsBurning(vehicle));
        // The two waits must come in this order: the vehicle first nears the far end at Z 30, then
        // returns to the start below Z 1. Since the run has already completed, this shows that
        // driving outlasts the task.
        game.RunUntil(() => vehicle.Position.Z > End.Z - 1f);
        game.RunUntil(() => vehicle.Position.Z < 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_takes_the_place_of_the_wrecks_that_the_menu_showed(bool seenBefore)
    {
        using var game = TestGame.Start();
        // Either an earlier viewing or low graphics settings make the menu show the wrecks. Both
        // must be in place before Stage, which applies the final state.
        if (seenBefore)
            ProfileOf(game).IncrementIntroPlayCount(Level);
        else
            (game.World.Graphics.QualityLevel, game.World.Graphics.TargetFrameRate) = (0, 30);
        var intro = Stage(game);
        Near.Equal(End + Vector3.Back * Spacing * 2f, Vehicles[2].Position);
        Assert.Equal(3, Vehicles.Count(IsBurning));

        var run = intro.RunAsync(CancellationToken.None);
        game.Step();

        // Three vehicles, not six, means that the run did not add a second column beside the
        // wrecks.
        Assert.Equal(3, Vehicles.Count);
        // After an earlier viewing the run is over within one step and the burning column stays.
        // With low settings alone the intro still plays, so the vehicles are whole again and the
        // wreckage is gone.
        Assert.Equal(seenBefore, run.IsCompleted);
        Assert.Equal(seenBefore, Vehicles.All(IsBurning));
        Assert.Equal(seenBefore ? 1 : 0, _stage.Children.Count(child => child.Name == "Wreckage"));
    }

    [Fact]
    public void A_cancelled_run_stops_where_it_is_and_is_not_counted()
    {
        using var game = TestGame.Start();
        using var battle = new CancellationTokenSource();
        var run = Stage(game).RunAsync(battle.Token);
        game.Run(1f);
        var position = Vehicles[1].Position;

        battle.Cancel();
        game.Run(5f);

        Assert.True(run.IsCanceled);
        // The comparison is exact, so even a slight drift in the five seconds after cancelling
        // would fail.
        Assert.Equal(position, Vehicles[1].Position);
        Assert.Equal(0, ProfileOf(game).GetIntroPlayCount(Level));
    }

    private static PlayerProfileModel ProfileOf(TestGame game) => game.Get<PlayerProfileModel>();

    /// <summary>
    /// Each vehicle must have a Fire node with a particle system; one without it ends the test with
    /// an exception instead of counting as not burning.
    /// </summary>
    private static bool IsBurning(UnitView vehicle) => vehicle.Node.Find("Fire")!.Get<ParticleSystem>()!.IsEmitting;

    private ConvoyStrikeIntroScenario Stage(
        TestGame game,
        StrikeMode mode = StrikeMode.Convoy,
        ConvoyMovementMode movement = ConvoyMovementMode.SinglePass,
        StrikeProjectileType type = StrikeProjectileType.Rocket,
        float speed = 10f,
        float flightSpeed = 25f)
    {
        var jeep = UnitTemplates.Get("EnemyJeep");
        var intro = game.Add(_stage).Add(new ConvoyStrikeIntroScenario
        {
            StrikeMode = mode,
            MovementMode = movement,
            ConvoyUnits = [jeep, jeep, jeep],
            Waypoints = [new(), new() { LocalPosition = End }],
            ConvoySpeed = speed,
            UnitSpacing = Spacing,
            DeadUnitPrefab = StrikeTemplates.Wreckage,
            StrikeProjectileType = type,
            RocketPrefab = StrikeTemplates.Rocket,
            DroneStrikePrefab = StrikeTemplates.Drone,
            RocketOrigins = [new() { LocalPosition = new(10f, 20f, 10f) }],
            RocketFlightSpeed = flightSpeed,
            RocketStrikeDelay = 2f,
            RocketCount = 4,
            GuaranteedDroneHitCount = 3,
        });
        // This call hands over the level and profile, which RunAsync does not receive, so it has
        // to come before the run starts.
        intro.TryApplyFinalStateInMenu(Level, ProfileOf(game));
        return intro;
    }
}
