/*
 * Moves the registered agents once per step, in two passes. Step first has the agents on the mesh
 * plan their wishes and files their bounds in the broad phase; only then does Move run, so a wish
 * is settled before a neighbour reads it. Positions do change during the second pass, so later
 * agents react to where earlier ones now stand.
 */
using Veltrane.Engine.Physics;

namespace Veltrane.Engine.Navigation;

/// <summary>Moves the enabled agents: each sidesteps those in its way, and any that overlap are eased apart.</summary>
internal sealed class Crowd
{
    private const float LookAhead = 2.5f;
    private const float PassingRoom = 0.2f;
    private const float SidestepStrength = 2f;
    private const float SeparationRate = 45f;
    private const float SlowestShove = 3f;
    private const float ShovingRadiusRatio = 1.5f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<NavAgent> _placed = [];
    private readonly List<NavAgent> _neighbours = [];
    private readonly BroadPhase<NavAgent> _broadPhase = new();

    public void Add(NavAgent agent)
    {
        agent.Slot = _broadPhase.Add(agent);
        _agents.Add(agent);
    }

    public void Remove(NavAgent agent)
    {
        _broadPhase.Remove(agent.Slot);
        _agents.Remove(agent);
    }

    public void Step(float delta)
    {
        _placed.Clear();
        foreach (var agent in _agents)
        {
            if (!agent.IsOnMesh)
            {
                _broadPhase.Hide(agent.Slot);
                continue;
            }

            agent.Plan(delta);
            _broadPhase.Set(agent.Slot, Surroundings(agent, 0f));
            _placed.Add(agent);
        }

        foreach (var agent in _placed)
            Move(agent, delta);
    }

    private void Move(NavAgent agent, float delta)
    {
        _broadPhase.Find(Surroundings(agent, agent.IsStanding ? 0f : LookAhead), _neighbours);
        var heading = agent.Wish.Normalized;
        var (shove, sidestep) = (Vector2.Zero, 0f);
        foreach (var other in _neighbours)
        {
            if (other == agent)
                continue;

            shove += Shove(agent, other);
            sidestep += Sidestep(agent, heading, other);
        }

        // A full sidestep adds twice the heading's length sideways, a turn of about 63 degrees;
        // normalizing keeps the wished speed.
        var direction = (heading + heading.Perpendicular * Math.Clamp(sidestep, -1f, 1f) * SidestepStrength).Normalized;
        // At a delta of 1/60 this closes 0.75 of the overlap, but at speed 3.5 by no more than
        // 5.25 / 60 = 0.0875.
        shove = (shove * MathF.Min(1f, SeparationRate * delta)).ClampLength(MathF.Max(SlowestShove, agent.Speed * 1.5f) * delta);
        agent.Move(direction * agent.Wish.Length(), shove, delta);
    }

    private static Vector2 Shove(NavAgent agent, NavAgent other)
    {
        var away = agent.Point - other.Point;
        var overlap = agent.Radius + other.Radius - away.Length();
        if (overlap <= 0.01f)
            return Vector2.Zero;

        var direction = away.LengthSquared() > 1e-6f ? away.Normalized : Scatter(agent.Slot);
        return direction * overlap * ShareOfYielding(agent, other);
    }

    /// <summary>
    /// Weighted by area: radius 0.5 against 1 yields 1 / 1.25 = 0.8, and the larger one 0.2. When
    /// both hold their ground, the first test gives each 0 and the overlap stays.
    /// </summary>
    private static float ShareOfYielding(NavAgent agent, NavAgent other) =>
        HoldsGround(agent, other) ? 0f
        : HoldsGround(other, agent) ? 1f
        : other.Radius * other.Radius / (agent.Radius * agent.Radius + other.Radius * other.Radius);

    /// <summary>
    /// A standing agent of radius 0.5 is not budged by movers of radius below 0.75.
    /// </summary>
    private static bool HoldsGround(NavAgent agent, NavAgent against) => agent.Speed <= 0f
        || (agent.IsStanding && !against.IsStanding && against.Radius < agent.Radius * ShovingRadiusRatio);

    // From 1, hard left, to -1, hard right.
    private static float Sidestep(NavAgent agent, Vector2 heading, NavAgent other)
    {
        var offset = other.Point - agent.Point;
        var ahead = Vector2.Dot(offset, heading);
        var aside = Vector2.Dot(offset, heading.Perpendicular);
        var room = agent.Radius + other.Radius + PassingRoom;
        if (ahead <= 0f || MathF.Abs(aside) >= room || ahead > agent.LegLength + room)
            return 0f;

        // Speed is above zero here, since a point ahead needs a wish and Plan gives none without
        // speed. Closing is 0 behind one that walks the same way as fast.
        var closing = Scalar.Clamp01(Vector2.Dot(agent.Wish - other.Wish, heading) / agent.Speed);
        // For two of radius 0.5, room is 1.2, so nearness is 1 up to that distance and 0.5 at
        // 2.45.
        var nearness = Scalar.Clamp01(1f - (offset.Length() - room) / LookAhead);
        var urgency = closing * nearness * MathF.Sqrt(1f - MathF.Abs(aside) / room);

        // Two that meet head on both keep right.
        return aside > -0.01f ? -urgency : urgency;
    }

    private static Vector2 Scatter(int index)
    {
        const float GoldenAngle = 2.39996f;
        return new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
    }

    private static Bounds Surroundings(NavAgent agent, float margin) =>
        Bounds.Around(agent.Point.OnGround(agent.BaseOffset), new(agent.Radius + margin));
}
