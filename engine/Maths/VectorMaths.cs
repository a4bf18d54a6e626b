namespace QuenliRoads.Engine;

/// <summary>The engine's axes, and what the standard vectors and matrices lack.</summary>
public static class VectorMaths
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The position on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unit vector, or zero where there is no direction to speak of.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > 1e-6f ? vector / length : Vector3.Zero;

        public Vector3 LimitedTo(float maxLength) =>
            vector.Length() is var length && length > maxLength ? vector * (maxLength / length) : vector;

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        /// <summary>The part that lies in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>Degrees, 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }
}
