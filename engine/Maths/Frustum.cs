using System.Runtime.CompilerServices;

namespace QuenliRoads.Engine;

/// <summary>The space that a view can see: six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Z;
        _planes[3] = columns.W - columns.Z;
        _planes[4] = columns.W + columns.Y;
        _planes[5] = columns.W - columns.Y;
    }

    /// <summary>False only when the box lies wholly behind one plane, so a box near a corner may pass unseen.</summary>
    public bool Intersects(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
