namespace Veltrane.Engine.Maths;

/// <summary>The game's axes and the vector operations that <c>System.Numerics</c> lacks. Angles are in degrees.</summary>
public static class VectorExtensions
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxDistance || distance == 0f ? target : current + (target - current) / distance * maxDistance;
        }

        /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadToDeg;

        /// <summary>The angle between two directions, positive for a right turn about an upward axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) =>
            new(
                Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
                Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
                Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;

        /// <summary>The vector turned a quarter to the left.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>Reads the vector as a spot on the map (x east, y north) and lifts it into the world.</summary>
        public Vector3 OnGround(float height = 0f) => new(vector.X, height, vector.Y);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
