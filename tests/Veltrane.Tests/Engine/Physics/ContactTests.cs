/*
 * Checks which contacts a moving collider reports, in what order and where. Place puts named
 * targets along Z, Shot makes a projectile that logs each touch in _contacts, and MoveTo shifts a
 * collider and steps the world once, so a long jump must be swept and not just tested at its end.
 * The asserts compare the log, in order of arrival.
 */
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<(string Name, Vector3 At)> _contacts = [];

    private IEnumerable<string> Touched => _contacts.Select(contact => contact.Name);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void A_jump_meets_what_lies_between_in_order_each_at_its_point_of_contact(string shape)
    {
        // Targets are added out of order, so the expected sequence can come only from the distance
        // along the jump.
        Place("ball", 8f, new SphereCollider(0.5f));
        Place("soldier", 5f, new CapsuleCollider(Vector3.Down, Vector3.Up, 0.3f));
        Place("fence", 2f, new BoxCollider(new(4f, 4f, 0.1f)));
        // The centre lies 0.78 off the line, more than the radii's sum of 0.6, but only 0.55 on
        // each axis, so the bounding boxes do overlap.
        Place("near miss", 6f, new SphereCollider(0.5f, new(0.55f, 0.55f, 0f)));
        var shot = Shot(shape switch
        {
            "sphere" => new SphereCollider(0.1f),
            "capsule" => new CapsuleCollider(Vector3.Back * 0.05f, Vector3.Forward * 0.05f, 0.05f),
            _ => new BoxCollider(new(0.2f)),
        });

        MoveTo(shot, 10f);

        Assert.Equal(["fence", "soldier", "ball"], Touched);
        // Target position less both half depths: 2 - 0.05 - 0.1 = 1.85 for the fence, 5 - 0.3 -
        // 0.1 = 4.6 for the soldier.
        Assert.Equal([1.85f, 4.6f, 7.4f], _contacts.Select(contact => contact.At.Z), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(10f, shot.Node.Position.Z);
    }

    [Fact]
    public void A_shot_that_is_stopped_stays_at_the_first_hit_and_hits_again_when_reused()
    {
        Place("first", 3f, new SphereCollider(0.5f));
        Place("second", 6f, new SphereCollider(0.5f));
        var shot = Shot();
        // Disabling the shot inside its own event has to end the sweep there, at 3 - 0.5 - 0.1 =
        // 2.4, before the second ball.
        shot.OnTouched += _ => shot.Enabled = false;

        MoveTo(shot, 10f);
        Assert.Equal(2.4f, shot.Node.Position.Z, 0.01f);

        shot.Enabled = true;
        MoveTo(shot, 3f);
        Assert.Equal(["first", "first"], Touched);
    }

    [Fact]
    public void A_shot_turned_back_by_a_shield_never_reaches_what_is_inside()
    {
        Place("truck", 8f, new BoxCollider(Vector3.One));
        var shield = Place("shield", 8f, new SphereCollider(4f) { IsTrigger = true });
        var shot = Shot();
        var body = shot.Node.Add(new RigidBody { UseGravity = false });
        // Changes the velocity during the contact, so the rest of the jump towards the truck has
        // to be dropped.
        shield.OnTouched += other => other.Node.Get<RigidBody>()?.Velocity = Vector3.Back * 40f;

        MoveTo(shot, 10f);
        _host.Run(0.5f);

        Assert.Equal(["shield"], Touched);
        // The shield is met at 8 - 4 - 0.1 = 3.9; half a second at 40 then carries the shot back
        // by 20.
        Assert.Equal(3.9f - 20f, body.Node.Position.Z, 0.1f);
    }

    [Fact]
    public void Being_enabled_and_placed_or_teleported_makes_no_contact_but_flying_on_from_there_does()
    {
        Place("at the origin", 0f, new SphereCollider(1f));
        Place("on the way", 10f, new SphereCollider(1f));
        Place("target", 55f, new SphereCollider(1f));
        // Without its first step the shot has no earlier position to sweep from, so the move to 20
        // counts as placing it.
        var shot = Shot(step: false);

        MoveTo(shot, 20f);
        // Passes both spheres on the way back, but a teleport is not travel.
        shot.Node.Teleport(Vector3.Back * 5f);
        _host.Step();
        Assert.Empty(Touched);

        shot.Enabled = false;
        shot.Node.Teleport(Vector3.Forward * 50f);
        shot.Enabled = true;
        MoveTo(shot, 60f);
        Assert.Equal(["target"], Touched);
    }

    [Fact]
    public void A_new_trigger_reports_what_is_inside_once_and_again_when_it_comes_back()
    {
        var tank = Place("tank", 2f, new BoxCollider(Vector3.One));
        _host.Step();
        Shot(new SphereCollider(5f) { IsTrigger = true });

        // At 3 the tank is still inside, so nothing new is reported. At 9 it has left, which makes
        // the later return a fresh contact.
        MoveTo(tank, 3f);
        MoveTo(tank, 9f);
        _host.Step();
        Assert.Equal(["tank"], Touched);

        MoveTo(tank, 4f);
        Assert.Equal(["tank", "tank"], Touched);
    }

    [Fact]
    public void Shots_pass_through_each_other_and_end_on_the_ground_or_the_enclosure()
    {
        _host.Add(new Node("ground") { new GroundCollider(-20f) });
        _host.Add(new Node("dead zone") { BoxCollider.Enclosing(Bounds.Around(Vector3.Zero, new(100f))) });
        // Stays at the origin, where the next two shots start, so contacts between projectiles
        // would show up in the log.
        Shot();
        var (falling, stray) = (Shot(), Shot());
        falling.OnTouched += _ => falling.Node.Destroy();

        falling.Node.Add(new RigidBody());
        MoveTo(stray, 500f);
        // Falling 19.9 takes about 2 seconds. The stray shot crosses the enclosure in the first
        // step, hence its place ahead of the ground.
        _host.Run(2.5f);

        Assert.Equal(["dead zone", "ground"], Touched);
        Assert.Equal(99.9f, _contacts[0].At.Z, 0.01f);
        Assert.Equal(-19.9f, _contacts[1].At.Y, 0.01f);
    }

    private Collider Place(string name, float z, Collider collider)
    {
        _host.Add(new Node(name) { collider }).Position = Vector3.Forward * z;
        return collider;
    }

    private Collider Shot(Collider? collider = null, bool step = true)
    {
        var shot = Place("shot", 0f, collider ?? new SphereCollider(0.1f));
        shot.Node.Layer = Layers.Projectile;
        // Reads the shot's position while the event runs, when it is at the point of contact and
        // not yet at the end of the jump.
        shot.OnTouched += other => _contacts.Add((other.Node.Name, shot.Node.Position));
        // This step settles the shot at the origin, so that the next move is swept from there.
        if (step)
            _host.Step();

        return shot;
    }

    private void MoveTo(Collider collider, float z)
    {
        collider.Node.Position = Vector3.Forward * z;
        _host.Step();
    }
}
