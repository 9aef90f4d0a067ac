/*
 * Pins down the conventions and edge cases of the maths types: rotation signs, degenerate
 * directions, spline speed and seeded random numbers. Each test stands alone and shares no state.
 * Float results are compared with a tolerance, or exactly where a fixed fallback value is
 * expected.
 */
using CsCheck;

namespace Veltrane.Tests.Engine.Maths;

public class MathsTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        // Pitch is applied before yaw, so once forward points straight down the 40 degrees about
        // the up axis change nothing.
        Near.Equal(Vector3.Down, Quaternion.Euler(90f, 40f, 0f) * Vector3.Forward);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
    }

    [Fact]
    public void A_rotation_comes_back_from_its_angles_and_from_its_axes() =>
        Gen.Int[-24, 24].Array[3].Sample(turns =>
        {
            // Steps of 15 degrees land on a pitch of 90, where several angle triples give one
            // rotation, so rotations are compared and not angles.
            var rotation = Quaternion.Euler(turns[0] * 15f, turns[1] * 15f, turns[2] * 15f);
            var fromAxes = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);
            return Quaternion.AngleBetween(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.1f
                && Quaternion.AngleBetween(rotation, fromAxes) < 0.1f;
        }, iter: 2000);

    [Fact]
    public void Directions_without_length_or_along_the_up_axis_give_no_nan()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-5f, 0f, 0f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Near.Equal(Vector3.Down, Quaternion.LookRotation(Vector3.Down) * Vector3.Forward);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    [Fact]
    public void A_closed_spline_is_walked_at_an_even_speed_across_its_seam()
    {
        var spline = new Spline([new(0f, 0f, 0f), new(90f, 0f, 0f), new(90f, 5f, 40f), new(0f, 0f, 60f)]);

        // Runs from 20 before the start to 20 past the end, so the seam is crossed at both.
        for (var distance = -20f; distance < spline.Length + 20f; distance += 1f)
            Assert.InRange(Vector3.Distance(spline.PointAt(distance), spline.PointAt(distance + 1f)), 0.95f, 1.05f);
    }

    [Fact]
    public void One_seed_gives_one_sequence_and_integers_stay_below_their_limit()
    {
        Assert.Equal(Rolls(7), Rolls(7));
        Assert.NotEqual(Rolls(7), Rolls(8));
        // The upper limit 2 is exclusive.
        Assert.Equal([-1, 0, 1], Rolls(7).Distinct().Order());

        static int[] Rolls(int seed)
        {
            var random = new RandomSource(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2))];
        }
    }
}
