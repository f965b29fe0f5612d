namespace Quorvel.Engine;

/// <summary>The arithmetic that the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values without overshooting.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    /// <summary>How far a value lies between two others, from 0 to 1; 0 when those are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0 up to a length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A point moved toward a target by at most a distance.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized() => vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector without its depth.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.Length() > 0.00001f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Quaternion rotation)
    {
        /// <summary>The rotation that turns about z, then x, then y.</summary>
        public static Quaternion FromAngles(Vector3 angles)
        {
            var radians = Vector3.DegreesToRadians(angles);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>The upright rotation whose forward axis points along a direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Math.Clamp(direction.Normalized().Y, -1, 1)), 0);

        /// <summary>The inverse of <c>FromAngles</c>, with each angle from 0 up to 360.</summary>
        public Vector3 ToAngles()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            var radians = MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
            var degrees = Vector3.RadiansToDegrees(radians);
            return new Vector3(Repeat(degrees.X, 360), Repeat(degrees.Y, 360), Repeat(degrees.Z, 360));
        }
    }
}
