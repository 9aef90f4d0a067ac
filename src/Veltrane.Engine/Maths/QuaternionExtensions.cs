/*
 * Adds degree-based rotation helpers to Quaternion, with +z as forward. Euler and AngleAxis
 * convert degrees to radians on the way in, and EulerAngles and AngleBetween convert back.
 * LookRotation falls back on FromTo when its up vector gives no sideways axis, and RotateTowards
 * builds on AngleBetween and SlerpClamped. The rotations passed in are expected to have unit
 * length.
 */
namespace Veltrane.Engine.Maths;

/// <summary>Rotations in degrees: positive yaw turns right, positive pitch looks down.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll (x, y, z), each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll turn about the same line and forward
                // has no heading. Roll is then taken as 0 and the whole turn is read as yaw from
                // the right axis.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.Up).Y))
                    : (MathF.Atan2(-right.Z, right.X), 0f);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        // The conjugate equals the inverse only for a unit quaternion.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls, then pitches, then yaws.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along a direction; no rotation when the direction has no length.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward is parallel to up or has no length. In the
            // latter case FromTo gets a zero vector and yields the identity.
            if (x == Vector3.Zero)
                return FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // The rows are the images of the x, y and z axes, as System.Numerics multiplies row
            // vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // The cross product and 1 + cosine are in the ratio of the half angle's sine and
            // cosine, so normalising gives the turn: at 90 degrees both are 1, which is a half
            // angle of 45. Near 180 degrees both vanish, so a half turn about some perpendicular
            // axis is used, crossed with whichever of right or up is not close to the direction.
            return cosine > -0.999999f
                ? Quaternion.Normalize(new(Vector3.Cross(from, to), 1f + cosine))
                : AngleAxis(180f, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float AngleBetween(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            // A quaternion and its negative are the same rotation; the absolute value of W picks
            // the shorter way, so the result lies in 0..180.
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            AngleBetween(from, to) is > 0f and var angle ? SlerpClamped(from, to, maxDegrees / angle) : to;
    }

    // Rounding noise just below zero must not read as a whole turn.
    private static float Wrap(float radians) => radians < -1e-6f
        ? radians * Scalar.RadToDeg + 360f
        : MathF.Max(0f, radians * Scalar.RadToDeg);
}
