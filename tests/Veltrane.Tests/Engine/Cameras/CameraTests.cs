/*
 * Checks camera geometry in a headless world. One test converts between a point and its pixel by
 * several routes that must agree; the other moves a virtual camera along a spline and expects the
 * real one to keep up.
 */
using Veltrane.Engine.Cameras;
using Veltrane.Engine.Platform;

namespace Veltrane.Tests.Engine.Cameras;

public class CameraTests
{
    [Theory]
    [InlineData(20f, 5f, 0f, 400f, 200f, 10f)]
    [InlineData(20f, 10f, -10f, 600f, 300f, 10f)]
    [InlineData(15f, 0f, 10f, 0f, 0f, 5f)]
    public void A_point_and_its_pixel_lead_to_each_other(float x, float y, float z, float right, float up, float depth)
    {
        using var host = new HeadlessHost();
        host.World.Graphics.ScreenSize = new(800f, 400f);
        // Turned to face +X from x = 10. With a 90 degree view 400 pixels high, depth 10 shows 20
        // units, or 20 pixels a unit. The point (20, 10, -10) is 5 up and 10 to the right, so its
        // pixel is (600, 300).
        var facingEast = host.Add(new Node { LocalPosition = new(10f, 5f, 0f), LocalEulerAngles = new(0f, 90f, 0f) });
        var camera = facingEast.Add(new Camera { FieldOfView = 90f });
        var (point, pixel) = (new Vector3(x, y, z), new Vector3(right, up, depth));

        var ray = camera.ScreenRay(pixel.XY);
        var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);

        Near.Equal(pixel, camera.WorldToScreen(point));
        Near.Equal(point, camera.ScreenToWorld(pixel));
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        Near.Equal(pixel, new Vector3((clip.X / clip.W + 1f) * 400f, (clip.Y / clip.W + 1f) * 200f, clip.W));
        // The origin lies behind the camera, which shows as a negative depth.
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0f);
    }

    [Fact]
    public void The_main_camera_rides_a_spline_behind_its_virtual_camera_without_a_step_of_delay()
    {
        using var host = new HeadlessHost();
        var path = new Spline([new(0f, 50f, 60f), new(60f, 50f, 0f), new(0f, 50f, -60f), new(-60f, 50f, 0f)]);
        // Half the length a second makes one and a half rounds in 3 seconds, ending at the third
        // point.
        var follower = new SplineFollower { Spline = path, Speed = path.Length / 2f, AppliesRotation = false };
        var lens = new VirtualCamera { FieldOfView = 20f };
        var rig = host.Add(new Node { follower, lens });
        rig.LocalEulerAngles = new(40f, 0f, 0f);
        host.Add(new Node { new Camera { Follows = lens } });

        host.Run(3f);

        var camera = host.World.Graphics.MainCamera!;
        Assert.InRange(Vector3.Distance(new(0f, 50f, -60f), camera.Node.Position), 0f, 0.05f);
        Near.Equal(new Vector3(40f, 0f, 0f), camera.Node.Rotation.EulerAngles);
        Assert.Equal(20f, camera.FieldOfView);

        follower.Enabled = false;
        follower.Restart();
        camera.Enabled = false;
        // No step has run since Restart, so the rig must have been moved at once.
        Near.Equal(new Vector3(0f, 50f, 60f), rig.Position);
        Assert.Null(host.World.Graphics.MainCamera);
    }
}
