/*
 * Checks each clip in SoundLibrary.Clips as raw stereo frames: level and peak for all of them,
 * then either the seam of a loop or the near-silent ends of a one-shot.
 */
using Veltrane.Scripts.Content.Sounds;

namespace Veltrane.Tests.Game.Content;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_does_not_clip_and_has_no_click_at_its_ends() => Assert.All(SoundLibrary.Clips, entry =>
    {
        var frames = entry.Value.Frames.ToArray();
        var loudness = MathF.Sqrt(frames.Average(frame => frame.X * frame.X));
        Assert.InRange(loudness, 0.05f, 0.4f);
        Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.5f, 0.95f);

        if (entry.Value.IsLoop)
        {
            // The jump allowed at the seam comes from the clip itself: the largest step between
            // neighbours among its last 2001 frames, so a noisy loop may jump further than a
            // smooth one.
            var roughestNearTheEnd = Enumerable.Range(1, 2000).Max(i => Vector2.Distance(frames[^i], frames[^(i + 1)]));
            Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0f, roughestNearTheEnd);

            // A seam can match in level and still turn sharply, which is heard as a tick.
            var sharpestBendNearTheEnd = Enumerable.Range(1, 2000).Max(i => Bend(frames[^(i + 2)], frames[^(i + 1)], frames[^i]));
            Assert.InRange(MathF.Max(Bend(frames[^2], frames[^1], frames[0]), Bend(frames[^1], frames[0], frames[1])), 0f, sharpestBendNearTheEnd);
        }
        else
        {
            Assert.InRange(frames[0].Length() + frames[^1].Length(), 0f, 0.01f);
        }
    });

    /// <summary>
    /// Second difference of three frames, 0 on a straight line: X values 0, 1, 2 give 0, while 0,
    /// 1, 0 give 2.
    /// </summary>
    private static float Bend(Vector2 before, Vector2 at, Vector2 after) => (after - at - (at - before)).Length();
}
