namespace QuenliRoads.World;

/// <summary>Estimates where rain runs over a terrain, by letting one droplet run downhill from every inner sample.</summary>
public sealed class WaterFlowMap
{
    public float m_dropletVolume = 0.3f;

    /// <summary>The water that a droplet leaves behind at each step.</summary>
    public float m_dropletAbsorbtionRate = 0.05f;
    public int m_waterflowSmoothIterations = 1;
    public EngineHeightMap? m_heightMap;

    /// <summary>The water left at each sample. Once the map is finished, its first row is the northernmost.</summary>
    public HeightMap? m_waterFlowMap;

    public void CreateWaterFlowMap(Terrain terrain)
    {
        RequireDropletsToDryUp();
        m_heightMap = new EngineHeightMap(terrain);
        var (width, depth) = (m_heightMap.m_widthX, m_heightMap.m_depthZ);
        m_waterFlowMap = new HeightMap(width, depth);
        for (var x = 1; x < width - 1; x++)
        {
            for (var z = 1; z < depth - 1; z++)
                TraceWaterFlow(x, z, width, depth);
        }

        m_waterFlowMap.Flip();
        m_waterFlowMap.Smooth(m_waterflowSmoothIterations);
    }

    /// <summary>Runs one droplet until it has dried up.</summary>
    public void TraceWaterFlow(int startX, int startZ, int width, int height)
    {
        RequireDropletsToDryUp();
        if (m_heightMap is not { } ground || m_waterFlowMap is not { } flow)
            throw NotCreated();

        var at = (X: startX, Z: startZ);
        for (var volume = m_dropletVolume; volume > 0; volume -= m_dropletAbsorbtionRate)
        {
            var next = LowestAround(ground, at, width, height);
            flow[at.X, at.Z] += m_dropletAbsorbtionRate;

            // Water gathers in a pit.
            if (next == at)
                flow[at.X, at.Z] += m_dropletAbsorbtionRate;
            at = next;
        }
    }

    /// <summary>Writes the map as a grey PNG, north up.</summary>
    public void ExportWaterMapToPath(string path) =>
        QuenliUtils.CompressToSingleChannelFileImage(m_waterFlowMap ?? throw NotCreated(), path);

    private static (int X, int Z) LowestAround(HeightMap ground, (int X, int Z) centre, int width, int depth)
    {
        var lowest = centre;
        var lowestHeight = ground[centre.X, centre.Z];
        for (var x = Math.Max(centre.X - 1, 0); x <= Math.Min(centre.X + 1, width - 1); x++)
        {
            for (var z = Math.Max(centre.Z - 1, 0); z <= Math.Min(centre.Z + 1, depth - 1); z++)
            {
                if (ground[x, z] < lowestHeight)
                    (lowest, lowestHeight) = ((x, z), ground[x, z]);
            }
        }

        return lowest;
    }

    private static InvalidOperationException NotCreated() => new("The flow map has not been created yet.");

    // A rate that vanishes in the rounding of the volume is as endless as a rate of zero.
    private void RequireDropletsToDryUp()
    {
        if (!(m_dropletVolume - m_dropletAbsorbtionRate < m_dropletVolume))
        {
            throw new InvalidOperationException(
                $"The absorption rate must be above zero: at {m_dropletAbsorbtionRate} a droplet would never dry up.");
        }
    }
}
