/*
 * Runs agents in a headless world to check steering, arrival, avoidance and replanning. The
 * constructor lays out a field of 60 by 60 with one wall in the middle; tests place agents with
 * the Agent helper, give them destinations and advance the host. Positions are judged afterwards
 * or, for crossing crowds, after each step. Dispose ends the world after each test.
 */
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The wall covers X -8 to 8 and Z -2 to 2. The mesh keeps 1 away from it, so paths bend at X 9
    /// and Z 3.
    /// </summary>
    public NavAgentTests() => _host.Add(NavMeshTests.Field(Footprint.Box(Vector2.Zero, new(16f, 4f))));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_waits_to_be_released_then_rounds_a_wall_facing_its_way_and_stops_just_within_range()
    {
        var (agent, target) = (Agent(2f, -15f), new Vector3(0f, 0f, 20f));
        (agent.IsStopped, agent.StoppingDistance) = (true, 6f);
        agent.SetDestination(target);
        _host.Run(1f);
        Assert.Equal(new(2f, 0f, -15f), agent.Node.Position);

        agent.IsStopped = false;
        _host.Run(1f);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);
        // From (2, -15) the first bend is the corner at (9, -3), which gives the heading (7, 12).
        Assert.Equal(0f, Vector3.Angle(agent.Node.Forward, new(7f, 0f, 12f)), 2f);

        _host.Run(10f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(Vector3.Distance(agent.Node.Position, target), 5.7f, 6f);
    }

    [Fact]
    public void An_agent_refuses_orders_off_the_mesh_and_takes_up_from_where_it_is_put()
    {
        // The field ends at X = 30, so this agent stands off the mesh.
        var agent = Agent(100f, 0f);
        Assert.False(agent.SetDestination(Vector3.Zero));

        agent.Node.Position = new(0f, 0f, -20f);
        Assert.True(agent.SetDestination(new(0f, 0f, -10f)));
        _host.Step(10);
        // Puts the agent behind the wall in mid-trip. Its old path is no use from here, and
        // reaching the goal takes a new way round.
        agent.Node.Position = new(0f, 0f, 10f);
        _host.Run(10f);
        Assert.Equal(0f, Vector3.Distance(agent.Node.Position, new(0f, 0f, -10f)), 0.1f);
    }

    [Fact]
    public void A_batch_spawned_on_one_point_spreads_out_without_shifting_a_fixture_or_leaving_the_mesh()
    {
        // With no speed of its own the fixture must not be pushed either, though twenty agents
        // start on the same point.
        var fixture = Agent(0f, -5f, speed: 0f);
        var batch = Enumerable.Range(0, 20).Select(_ => Agent(0f, -5f)).Append(fixture).ToList();

        _host.Run(2f);

        Assert.Equal(new(0f, 0f, -5f), fixture.Node.Position);
        // The mesh ends at Z = -3 in front of the wall; the rest is tolerance.
        Assert.All(batch, agent => Assert.True(agent.Node.Position.Z < -2.99f));
        Assert.True(LeastGap(batch) > -0.05f);
    }

    [Fact]
    public void Two_ranks_pass_head_on_and_round_a_bystander_without_overlapping()
    {
        var bystander = Agent(20f, 0f);
        // Eight agents in four columns swap sides by mirroring Z, so the ranks meet near Z = 0,
        // where the bystander stands in the column at X = 20.
        var trips = (from x in (float[])[17f, 18.5f, 20f, 21.5f] from z in (float[])[-15f, 15f] select Agent(x, z))
            .Select(agent => (Agent: agent, Goal: agent.Node.Position * new Vector3(1f, 1f, -1f)))
            .ToList();
        trips.ForEach(trip => trip.Agent.SetDestination(trip.Goal));

        // The trip of 30 takes 7.5 seconds at speed 4; the rest is for giving way. The gap is
        // checked after each step because an overlap in passing would be gone by the end.
        for (var step = 0; step < 13 * Time.StepsPerSecond; step++)
        {
            _host.Step();
            Assert.InRange(LeastGap([bystander, .. trips.Select(trip => trip.Agent)]), -0.15f, 1f);
        }

        Assert.All(trips, trip => Assert.Equal(0f, Vector3.Distance(trip.Agent.Node.Position, trip.Goal), 0.1f));
        Assert.Equal(new(20f, 0f, 0f), bystander.Node.Position);
    }

    [Fact]
    public void An_agent_finds_its_way_round_a_rank_that_stands_shoulder_to_shoulder()
    {
        foreach (var x in (float[])[18.5f, 19.5f, 20.5f, 21.5f])
            Agent(x, 0f);
        var agent = Agent(20f, -10f);

        // The rank blocks the straight line but is no part of the mesh, so the path alone does not
        // lead round it. Unhindered, the 20 units take 5 seconds.
        agent.SetDestination(new(20f, 0f, 10f));

        _host.RunUntil(() => agent.Node.Position.Z > 9.9f, seconds: 12f);
    }

    private NavAgent Agent(float x, float z, float speed = 4f) =>
        _host.Add(new Node { Position = new(x, 0f, z) }).Add(new NavAgent { Speed = speed });

    /// <summary>
    /// Smallest distance between the rims of two agents, negative when they overlap. Needs at least
    /// two agents, since Min throws on an empty sequence.
    /// </summary>
    private static float LeastGap(List<NavAgent> agents) => agents
        .SelectMany(agent => agents.Where(other => other != agent), (a, b) => (a, b))
        .Min(pair => Vector3.Distance(pair.a.Node.Position, pair.b.Node.Position) - pair.a.Radius - pair.b.Radius);
}
