/*
 * Runs rigid bodies under gravity on flat ground to check free fall, tumbling, joints and coming
 * to rest. The constructor adds the ground, each test adds its bodies, pushes them and advances
 * the host for a set time or until a body sleeps. Bodies without a hull fall through the ground,
 * which the free-fall test relies on.
 */
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public RigidBodyTests() => _host.Add(new Node { new GroundCollider() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_falls_only_while_dynamic_and_unpaused_and_can_be_placed_by_hand_in_flight()
    {
        var body = _host.Add(new Node()).Add(new RigidBody { IsKinematic = true });
        // A kinematic body ignores the impulse, and it must not be stored and let loose later.
        body.AddImpulse(Vector3.Up);
        _host.Run(1f);
        body.IsKinematic = false;
        Time.Scale = 0f;
        _host.Run(1f);
        Assert.Equal(Vector3.Zero, body.Node.Position);

        Time.Scale = 1f;
        _host.Run(0.5f);
        // Moving the node must not disturb the fall: both halves still add up to 9.81 / 2 = 4.905.
        body.Node.Position += Vector3.Right * 7f;
        _host.Run(0.5f);
        Assert.Equal(0f, Vector3.Distance(new(7f, -4.905f, 0f), body.Node.Position), 0.05f);

        body.IsKinematic = true;
        body.IsKinematic = false;
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void A_wreck_is_thrown_tumbles_and_comes_to_rest_on_the_ground_or_a_roof(float roof)
    {
        _host.Add(new Node { BoxCollider.Standing(30f, roof, 30f) });
        var wreck = new RigidBody { Mass = 150f, Hull = Shape.Box(Vector3.Up, new(2.5f, 2f, 5f)) };
        _host.Add(new Node { BoxCollider.Standing(2.5f, 2f, 5f), wreck }).Position = Vector3.Up * roof;

        wreck.AddImpulse(new Vector3(0.2f, 1f, 0f) * 1200f);
        wreck.AddAngularImpulse(new(100f, 100f, -500f));
        _host.Run(0.8f);
        // The impulse gives 1200 / 150 = 8 upwards. After 0.8 seconds the hull's centre is near 1
        // + 6.4 - 3.14 = 4.26 above the roof.
        Assert.InRange(wreck.Node.ToWorldPoint(Vector3.Up).Y - roof, 4f, 4.6f);
        Assert.True(Vector3.Angle(wreck.Node.Up, Vector3.Up) > 60f);

        _host.RunUntil(() => wreck.IsAsleep, seconds: 5f);
        Assert.Equal(roof, wreck.Node.Get<Collider>()!.Bounds.Min.Y, 0.02f);
    }

    [Theory]
    [InlineData(1, 0f, 24f, 120f)]
    [InlineData(3, 500f, 100f, 0f)]
    [InlineData(9, 0f, 180f, -900f)]
    [InlineData(0, 200f, 1500f, 0f)]
    public void A_struck_figure_stays_in_one_piece_and_ends_lying_still(int struck, float x, float y, float z)
    {
        var figure = _host.Add(new Mannequin());
        // Taken before anything moves, as the measure of how far a joint is later pulled apart.
        var sockets = figure.Bones.ConvertAll(bone => bone.Node.LocalPosition);
        var impulse = new Vector3(x, y, z);

        // The root has no hull and falls for ever, as a unit's own body does.
        figure.Add(new RigidBody());
        // Comes before the blow, because kinematic bones would ignore it.
        figure.Bones.ForEach(bone => bone.IsKinematic = false);
        figure.Bones[struck].AddImpulse(impulse, figure.Bones[struck].Node.Position + new Vector3(0.1f, 0.1f, 0f));
        for (var step = 0; step < 7 * Time.StepsPerSecond; step++)
        {
            _host.Step();
            // The torso is skipped: it has no joint and moves freely.
            foreach (var (bone, socket) in figure.Bones.Zip(sockets).Skip(1))
                Assert.InRange(Vector3.Distance(socket, bone.Node.LocalPosition), 0f, 0.15f);
        }

        // The torso stood at 0.95, so a limit of 0.6 rules out a figure still on its feet.
        Assert.All(figure.Bones, bone => Assert.InRange(bone.Node.Position.Y, 0f, 0.6f));
        Assert.True(figure.Bones[0].IsAsleep);
        Assert.True(Vector3.Dot(figure.Bones[0].Node.Position.Flat, impulse) > 0f);
    }

    [Fact]
    public void Each_part_of_a_long_figure_comes_to_rest_on_what_lies_under_it()
    {
        _host.Add(new Node { BoxCollider.Standing(4f, 1f, 4f) }).Position = new(6f, 0f, 0f);
        var block = Shape.Box(Vector3.Zero, new(0.4f));
        var head = new RigidBody { Mass = 10f, Hull = block };
        // Limits of a full half turn each way leave the joint free, so the two blocks can settle
        // at different heights.
        var end = new RigidBody { Mass = 5f, Hull = block, Joint = new Joint(head, new(new(-180f), new(180f))) };
        var figure = new Node { head, new Node { end } };
        (end.Node.LocalPosition, figure.Position) = (new(6f, 0f, 0f), Vector3.Up * 2f);
        _host.Add(figure);

        _host.RunUntil(() => head.IsAsleep, seconds: 6f);
        Assert.Equal(0.2f, head.Node.Position.Y, 0.05f);
        // The end lies over the box, 1 high, and rests half a block above it, while the head does
        // the same on the ground.
        Assert.Equal(1.2f, end.Node.Position.Y, 0.05f);
    }
}
