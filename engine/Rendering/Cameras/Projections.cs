namespace QuenliRoads.Engine;

/// <summary>Projection matrices from a view space with z forward to a clip space with depth in -1..1.</summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(Math.Clamp(fieldOfView, 0.01f, 179) * Maths.DegreesToRadians / 2);
        var depth = Math.Max(far - near, 0.01f);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (2 * near + depth) / depth,
            M34 = 1,
            M43 = -2 * near * (near + depth) / depth,
        };
    }

    /// <summary>Tilts the near plane onto a plane in view space, so that only what is on its positive side is drawn.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Plane clip)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(clip.Normal.X), MathF.Sign(clip.Normal.Y), 1, 1), inverse);
        var scaled = clip.AsVector4() * (2 / Vector4.Dot(clip.AsVector4(), farCorner));
        return projection with
        {
            M13 = scaled.X - projection.M14,
            M23 = scaled.Y - projection.M24,
            M33 = scaled.Z - projection.M34,
            M43 = scaled.W - projection.M44,
        };
    }
}
