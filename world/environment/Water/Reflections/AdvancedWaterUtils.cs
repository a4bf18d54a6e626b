namespace QuenliRoads.World;

/// <summary>The tests by which the premium reflections tell whether the ocean is worth mirroring.</summary>
public static class AdvancedWaterUtils
{
    /// <summary>Lays a grid of flat boxes over the ocean. Until a camera has looked, all of them count as seen.</summary>
    public static void BuildOceanCullingGroup(FrustumData data, Vector3 waterPosition)
    {
        var side = Math.Max(data.m_cullingGroupResolution, 1);
        var cell = new Vector3(1, 0, 1) * (data.m_worldSize / side);
        var first = waterPosition + new Vector3(data.m_worldOrigin.X, 0, data.m_worldOrigin.Y);
        var boxes = data.m_cullingGroup = new Bounds[side * side];
        for (var i = 0; i < boxes.Length; i++)
        {
            var corner = first + cell * new Vector3(i % side, 0, i / side);
            boxes[i] = new Bounds(corner, corner + cell);
        }

        data.m_resultsCount = boxes.Length;
    }

    public static void CountOceanInView(FrustumData data, Camera camera)
    {
        if (!data.m_useFrustumCalculation || data.m_cullingGroup is null)
            return;

        var frustum = camera.Frustum;
        data.m_resultsCount = 0;
        foreach (var box in data.m_cullingGroup)
            data.m_resultsCount += frustum.Intersects(box) ? 1 : 0;
    }

    /// <summary>Whether the pose differs from that at the last call; always, when the check is switched off.</summary>
    public static bool HasMoved(PositionCheckData data, Transform eye)
    {
        var hasMoved = Change.Between(eye.Position, data.m_lastPosition) || Change.Between(eye.Euler, data.m_lastRotation);
        (data.m_lastPosition, data.m_lastRotation) = (eye.Position, eye.Euler);
        return hasMoved || !data.m_usePositionCheck;
    }
}
