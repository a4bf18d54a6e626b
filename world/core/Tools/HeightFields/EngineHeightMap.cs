namespace QuenliRoads.World;

/// <summary>A height field that is loaded from a terrain and can be saved to one.</summary>
public sealed class EngineHeightMap : HeightMap
{
    public EngineHeightMap(Terrain terrain)
        : base(terrain.Data.Required().Resolution, terrain.Data.Required().Resolution)
    {
        var rows = terrain.Data.Required().ReadHeights(0, 0, m_widthX, m_depthZ);
        for (var z = 0; z < m_depthZ; z++)
        {
            for (var x = 0; x < m_widthX; x++)
                this[x, z] = rows[z, x];
        }

        m_isDirty = false;
    }

    /// <summary>Writes the heights, resampled when the terrain has another resolution.</summary>
    public void SaveToTerrain(Terrain? terrain)
    {
        if (terrain is null)
            return;

        var resolution = terrain.Data.Required().Resolution;
        var fits = resolution == m_widthX;
        var rows = new float[resolution, resolution];
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
                rows[z, x] = fits ? this[x, z] : GetInterpolatedHeight((float)x / resolution, (float)z / resolution);
        }

        terrain.Data.Required().WriteHeights(0, 0, rows);
        m_isDirty = false;
    }
}
