/*
 * Packs a frame's camera, sun, sky and time into the memory layout that the shaders read. Single
 * numbers ride in the fourth component of a vector, which keeps each field a multiple of 16 bytes
 * with no padding between. Changing the order or type of a field needs the same change in the
 * shaders' block.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Desktop.Rendering.Device;

/// <summary>The shaders' Frame block, member for member.</summary>
internal readonly struct FrameUniforms(DrawList list, Atmosphere air, float time)
{
    public readonly Matrix4x4 ToClip = list.View.ToClip;
    /// <summary>
    /// Without a sun view the matrix is all zeros, and the shadow texel size below is 0 too.
    /// </summary>
    public readonly Matrix4x4 ToSunClip = list.Sun?.ToClip ?? default;
    public readonly Vector4 EyeAndTime = new(list.View.Position, time);
    public readonly Vector4 ToSunAndShadowTexel = new(air.ToSun, list.Sun?.TexelSize ?? 0f);
    public readonly Vector4 SunLightAndClouds = new(Linear(air.SunColor) * air.SunIntensity, air.Clouds);
    public readonly Vector4 SkyLightAndHazeStart = new(Linear(air.SkyLight), air.HazeStart);
    public readonly Vector4 GroundLightAndHazeEnd = new(Linear(air.GroundLight), air.HazeEnd);
    public readonly Vector4 Zenith = air.Zenith.Rgba;
    public readonly Vector4 Horizon = air.Horizon.Rgba;
    public readonly Vector4 ViewRight = new(list.View.Right * list.View.Spread.X, 0f);
    public readonly Vector4 ViewUp = new(list.View.Up * list.View.Spread.Y, 0f);
    public readonly Vector4 ViewForward = new(list.View.Forward, 0f);

    /// <summary>
    /// Squaring approximates the step from display values to linear light: 0.5 becomes 0.25.
    /// </summary>
    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}
