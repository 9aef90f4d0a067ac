/*
 * Checks that a renderer below an EasedPose is drawn gliding between the poses its unit is given.
 * The tests move or turn the unit, step the host and compare the turret's drawn pose with the true
 * one, which the easing leaves alone.
 */
using Veltrane.Engine.Meshes;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Rendering;

namespace Veltrane.Tests.Engine.Rendering;

public class EasedPoseTests
{
    private readonly MeshRenderer _turret = new(new Mesh([]));

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_unit_moved_in_ticks_is_drawn_moving_evenly(int stepsBetweenMoves)
    {
        using var host = new HeadlessHost();
        var unit = host.Add(NewUnit());
        var drawn = new List<float>();

        for (var step = 1; step <= 48; step++)
        {
            if (step % stepsBetweenMoves == 0)
                unit.Position = new(step, 0f, 0f);
            host.Step();
            drawn.Add(_turret.DrawnPosition.X);
        }

        // The first 24 pairs are left out as settling time. After that a unit that jumps 8 every 8
        // steps must be drawn moving 1 per step.
        Assert.All(drawn.Zip(drawn.Skip(1)).Skip(24), pair => Assert.Equal(1f, pair.Second - pair.First, 0.01f));
        Assert.Equal(48f, unit.Position.X);
    }

    [Fact]
    public void A_turn_swings_the_parts_round_the_unit_and_ends_on_the_true_pose()
    {
        using var host = new HeadlessHost();
        var unit = host.Add(NewUnit());
        host.Step(20);

        unit.LocalEulerAngles = new(0f, 90f, 0f);
        host.Step(4);
        // Halfway through the turn the mount, 2 ahead, is at 45 degrees: 2 * sin 45° = √2 on both
        // axes. Easing the position in a straight line would give (1, 0, 1) instead.
        Near.Equal(new Vector3(MathF.Sqrt(2f), 0f, MathF.Sqrt(2f)), _turret.DrawnPosition);

        host.Step(4);
        Assert.Equal(_turret.Node.LocalToWorld, _turret.DrawnMatrix);
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(5f, true)]
    public void A_teleport_or_a_return_from_the_pool_is_not_eased(float distance, bool wasPooled)
    {
        using var host = new HeadlessHost();
        var unit = host.Add(NewUnit());
        host.Step(20);

        // Without pooling both assignments leave the unit active, so only the distance of 100
        // rules out easing. With pooling, the switch off and on does so for a move of just 5.
        unit.Active = !wasPooled;
        unit.Active = true;
        unit.Position = new(distance, 0f, 0f);
        host.Step();

        Assert.Equal(distance, _turret.DrawnPosition.X);
    }

    private Node NewUnit()
    {
        var mount = new Node { _turret };
        mount.LocalPosition = Vector3.Forward * 2f;
        return new Node { new EasedPose(), mount };
    }
}
