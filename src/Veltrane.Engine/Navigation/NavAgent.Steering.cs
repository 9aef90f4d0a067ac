namespace Veltrane.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float ArrivalTolerance = 0.05f;
    private const float SlowestTurningSpeed = 0.1f;
    private const int StepsBetweenLooks = 8;

    private Vector2 _velocity;
    private Detour _detour;
    private int _corner;

    /// <summary>Its place in the crowd, which also staggers the agents' work and parts those on one point.</summary>
    internal int Slot { get; set; }

    internal Vector2 Point => _spot.Point;

    /// <summary>The velocity it would take with nobody about.</summary>
    internal Vector2 Wish { get; private set; }

    internal bool IsStanding => Wish == Vector2.Zero;

    /// <summary>The way left to its next corner or its stop; nothing beyond that is in its way.</summary>
    internal float LegLength { get; private set; }

    private bool IsOnLastLeg => _corner == _path.Corners.Length - 1;

    internal void Plan(float delta)
    {
        Wish = !IsStopped && Speed > 0f && Destination is { } destination ? Approach(destination, delta) : Vector2.Zero;

        // An agent blocked this near its end has found the place taken, and no way round would help.
        if (IsStanding || (IsOnLastLeg && LegLength < 3f * Radius))
            _detour = default;
        else
            Wish = _detour.Steer(Point, Wish, delta);
    }

    /// <summary>Accelerates towards a velocity, is shoved by an offset, and moves the node.</summary>
    internal void Move(Vector2 velocity, Vector2 shove, float delta)
    {
        // Braking is twice as sharp as pulling away, so that a stop order takes hold.
        var rate = Acceleration * (Vector2.Dot(velocity - _velocity, _velocity) < 0f ? 2f : 1f);
        _velocity += (velocity - _velocity).ClampLength(rate * delta);
        var offset = _velocity * delta + shove;
        if (offset != Vector2.Zero)
            _spot = Mesh.Slide(_spot, offset);

        var position = Point.OnGround(Mesh.Height + BaseOffset);
        if (Vector3.DistanceSquared(position, _nodePosition) < 1e-10f)
            return;

        if (!IsStanding && _velocity.Length() > SlowestTurningSpeed)
            Face(_velocity, TurnSpeed * delta);

        Node.Position = position;
        _nodePosition = Node.Position;
    }

    private Vector2 Approach(Vector3 destination, float delta)
    {
        if (!_needsPath)
            FollowCorners();

        if (_needsPath)
            FindPath(destination);

        var offset = _path.Corners[_corner].XZ - Point;
        var remaining = RemainingDistance() - StoppingDistance;
        if (remaining <= ArrivalTolerance && (StoppingDistance == 0f || remaining <= 0f))
            return Vector2.Zero;

        // Aims just past the stopping distance, so that "within it" holds once it stands.
        remaining += MathF.Min(StoppingDistance, ArrivalTolerance);
        var brakingSpeed = MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / delta);
        LegLength = MathF.Min(offset.Length(), remaining);
        return offset.Normalized * MathF.Min(Speed, brakingSpeed);
    }

    private void Face(Vector2 direction, float maxDegrees)
    {
        var forward = Node.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg;
        var turn = Scalar.DeltaAngle(yaw, MathF.Atan2(direction.X, direction.Y) * Scalar.RadToDeg);
        Node.Rotation = Quaternion.AngleAxis(yaw + Math.Clamp(turn, -maxDegrees, maxDegrees), Vector3.Up);
    }

    private void FindPath(Vector3 destination)
    {
        Mesh.TryLocate(destination, float.PositiveInfinity, out var goal);
        World.Navigation.PathFinder.Find(_spot, goal, _path);
        (_corner, _needsPath) = (1, false);
    }

    // Going by sight lets a crowd round a corner abreast, and notices when others have shoved it behind a wall.
    private void FollowCorners()
    {
        var isTimeToLook = (Time.StepCount + Slot) % StepsBetweenLooks == 0;
        var isAtCorner = Vector2.Distance(Point, _path.Corners[_corner].XZ) < Radius + Speed * 0.2f;
        if (!IsOnLastLeg && (isTimeToLook || isAtCorner) && CanSee(_corner + 1))
            _corner++;
        else if (isTimeToLook)
            _needsPath = !CanSee(_corner);
    }

    private bool CanSee(int corner) => Mesh.Walk(_spot, _path.Corners[corner].XZ, out var reached)
        || Vector2.Distance(reached.Point, _path.Corners[corner].XZ) < ArrivalTolerance;

    private float RemainingDistance()
    {
        var (distance, from) = (0f, Point);
        foreach (var corner in _path.Corners[_corner..])
            (distance, from) = (distance + Vector2.Distance(from, corner.XZ), corner.XZ);

        return distance;
    }
}
