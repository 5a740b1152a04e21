namespace Vantak.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; a positive yaw is clockwise from above. <c>a * b</c> applies b first.
/// </summary>
public static class QuaternionExtensions
{
    /// <summary>The sine of the pitch beyond which yaw and roll can no longer be told apart.</summary>
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Of length 1; a zero quaternion becomes the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() switch
        {
            > 0.999999f and < 1.000001f => rotation,
            > 1e-12f => Quaternion.Normalize(rotation),
            _ => Quaternion.Identity,
        };

        /// <summary>Each from 0 up to, but not including, 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                (float x, float y, float z, float w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                float sinPitch = 2 * ((w * x) - (y * z));
                if (MathF.Abs(sinPitch) > GimbalLock)
                {
                    return new Vector3(sinPitch > 0 ? 90 : 270, Wrap(2 * MathF.Atan2(y, w)), 0);
                }

                float yaw = MathF.Atan2(2 * ((w * y) + (x * z)), 1 - (2 * ((x * x) + (y * y))));
                float roll = MathF.Atan2(2 * ((w * z) + (x * y)), 1 - (2 * ((x * x) + (z * z))));
                return new Vector3(Wrap(MathF.Asin(sinPitch)), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad).Normalized;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>
        /// Points z along <paramref name="forward"/> with y as near <paramref name="up"/> as it can be; the identity for a zero vector.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
            {
                axis = MathF.Abs(from.Normalized.Y) < 0.9f
                    ? Vector3.UnitY.ProjectOnPlane(from.Normalized)
                    : Vector3.Cross(from, Vector3.UnitX);
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle and > 0 ? Maths.Slerp(from, to, maxDegrees / angle) : to;
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float Wrap(float radians) => (radians * Maths.RadToDeg) switch
    {
        < -1e-4f and var degrees => degrees + 360,
        < 360 and var degrees => MathF.Max(degrees, 0),
        _ => 0,
    };
}
