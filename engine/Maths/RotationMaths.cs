namespace QuenliRoads.Engine;

/// <summary>Rotations in the engine's terms: degrees, left-handed, z forward. In <c>a * b</c>, b is applied first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Applied z, then x, then y. Positive x pitches down; positive y turns right.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

        /// <summary>Looks along a direction, as upright as that allows. No direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized();
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized(), to.Normalized());
            if (axis.Normalized() == Vector3.Zero)
                axis = Vector3.Cross(from, Math.Abs(from.Normalized().X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>Degrees, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

            // Looking straight up or down, yaw and roll are one and the same turn; it is reported as yaw.
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            var degrees = new Vector3(MathF.Atan2(-m.M32, level), yaw, roll) * Maths.RadiansToDegrees;
            return new Vector3(Maths.Wrap(degrees.X, 360), Maths.Wrap(degrees.Y, 360), Maths.Wrap(degrees.Z, 360));
        }

        /// <summary>Degrees, 0 to 180.</summary>
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.RadiansToDegrees;
    }
}
