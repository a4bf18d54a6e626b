using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>One copy of a mesh: the three rows that give scene x, y and z from a local point, and a linear tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint)
{
    public Instance(in Matrix4x4 pose, Vector4 tint)
        : this(
            new(pose.M11, pose.M21, pose.M31, pose.M41),
            new(pose.M12, pose.M22, pose.M32, pose.M42),
            new(pose.M13, pose.M23, pose.M33, pose.M43),
            tint)
    {
    }

    public Instance(in Matrix4x4 pose)
        : this(pose, Vector4.One)
    {
    }

    public static Instance Identity { get; } = new(Matrix4x4.Identity);

    public Vector3 Position
    {
        readonly get => new(RowX.W, RowY.W, RowZ.W);
        set => (RowX, RowY, RowZ) = (RowX with { W = value.X }, RowY with { W = value.Y }, RowZ with { W = value.Z });
    }
}
