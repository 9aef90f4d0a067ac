using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>The defended aircraft rolls from its stand to the battle spot and takes the defence target along.</summary>
public sealed class AirplaneTakeoffIntroScenario : LevelIntroScenario
{
    private const float ShortestSegment = 0.001f;
    private const float ShortestHeadingSquared = 0.001f;

    private IUnitView? _menuStaticInstance;
    private IUnitView? _actor;

    public required Template<IUnitView> AirplanePrefab { get; init; }

    /// <summary>From the stand on. The battle spot is the last but one, or the second of only two.</summary>
    public required IReadOnlyList<Node> Waypoints { get; init; }

    public float TaxiSpeed { get; init; } = 8f;

    /// <summary>The speed on a path of only two waypoints.</summary>
    public float TakeoffSpeed { get; init; } = 25f;

    /// <summary>Euler angles that bring the model's nose round to the direction of travel.</summary>
    public Vector3 ModelRotationOffset { get; init; } = new(-90f, 0f, 0f);

    /// <summary>Seconds between two moves; 0 or less moves every step.</summary>
    public float FlightTickInterval { get; init; } = 0.033f;

    /// <summary>The full runs after which a level's battles skip the taxi.</summary>
    public int FullAnimationPlayCount { get; init; } = 1;

    public override bool UsesDefenseUnitAsIntroActor => true;

    public override Template<IUnitView> DefenseUnitPrefabOverride => AirplanePrefab;

    /// <summary>Where the run ends; null without a path.</summary>
    public Node? BattleSpot => HasPath ? Waypoints[BattleSpotIndex] : null;

    private bool HasPath => Waypoints.Count >= 2;

    private int BattleSpotIndex => Math.Max(1, Waypoints.Count - 2);

    private Node DefenseTarget => field ??= Node.Get<LocationView>()!.DefenseTagetPosition;

    /// <summary>Takes the defended unit as the actor and puts it on the stand.</summary>
    public void SetDefenseMove(IUnitMoveUseCase? move)
    {
        _actor = move?.View;
        if (!_actor.Exists())
            return;

        IntroActor.DisablePhysicsAndNavigation(_actor);
        IntroActor.ShowMarker(_actor, false);
        if (HasPath)
            PlaceAtStart(_actor.UnitObject);
    }

    public override async Task RunAsync(CancellationToken ct)
    {
        var isSkipped = ShouldSkipToFinalState(FullAnimationPlayCount);
        if (!isSkipped)
            await WaitStartDelay(ct);

        _menuStaticInstance?.UnitObject.Destroy();
        _menuStaticInstance = null;
        if (!HasPath || !_actor.Exists())
            return;

        if (isSkipped)
            PlaceAtBattleSpot(_actor.UnitObject);
        else
            await TaxiAsync(_actor, ct);
    }

    /// <summary>The menu always shows the aircraft on its stand.</summary>
    protected override int GetFullAnimationPlayCount() => 0;

    protected override void ApplyFinalStateImmediate()
    {
        if (_menuStaticInstance is not null || !HasPath)
            return;

        _menuStaticInstance = IntroActor.SpawnScenery(AirplanePrefab, Waypoints[0].Position, Quaternion.Identity, Node);
        PlaceAtStart(_menuStaticInstance.UnitObject);
    }

    private async Task TaxiAsync(IUnitView aircraft, CancellationToken ct)
    {
        PlaceAtStart(aircraft.UnitObject);
        IntroActor.ShowMarker(aircraft, true);

        var speed = Waypoints.Count == 2 ? TakeoffSpeed : TaxiSpeed;
        for (var i = 0; i < BattleSpotIndex; i++)
            await MoveSegment(aircraft.UnitObject, Waypoints[i].Position, Waypoints[i + 1].Position, speed, ct);
        IncrementPlayCount();
    }

    private async Task MoveSegment(Node actor, Vector3 from, Vector3 to, float speed, CancellationToken ct)
    {
        var distance = Vector3.Distance(from, to);
        if (distance < ShortestSegment)
            return;

        var duration = distance / speed;
        for (float elapsed = 0f, sinceMove = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            sinceMove += Time.Delta;
            if (sinceMove >= FlightTickInterval || elapsed >= duration)
            {
                sinceMove = 0f;
                var position = Vector3.LerpClamped(from, to, elapsed / duration);
                Place(actor, position, to - position);
            }

            await Wait.NextStep(ct);
        }
    }

    private void PlaceAtStart(Node actor) => JumpTo(actor, waypoint: 0, leg: 0);

    private void PlaceAtBattleSpot(Node actor) => JumpTo(actor, BattleSpotIndex, leg: BattleSpotIndex - 1);

    /// <summary>Not eased, or the aircraft would be seen to swing round as it appears.</summary>
    private void JumpTo(Node actor, int waypoint, int leg)
    {
        Place(actor, Waypoints[waypoint].Position, Waypoints[leg + 1].Position - Waypoints[leg].Position);
        actor.Get<EasedPose>()?.Snap();
    }

    private void Place(Node actor, Vector3 position, Vector3 heading)
    {
        actor.Position = DefenseTarget.Position = position;
        if (heading.LengthSquared() > ShortestHeadingSquared)
            actor.Rotation = Quaternion.LookRotation(heading.Normalized) * Quaternion.Euler(ModelRotationOffset);
    }
}
