/*
 * Edits how the active terrain is drawn: instancing, details, pixel error and base map distance.
 * CreateTerrainSettingsUI finds the terrain, ReadTerrain copies its settings into Values, and only
 * then are the rows added. The sliders work in two pairs, each with one apply method that takes
 * both numbers from Values. Values must therefore hold the terrain's settings before a slider is
 * moved, or its partner would be sent with a wrong number.
 */
namespace QuenliRoads.World;

// The terrain panel's own rows. The grass and streaming groups follow them.
public sealed partial class PhotoMode
{
    private HeaderRow m_terrainHeader => field ??= new(this, "General Settings");

    private SwitchRow m_terrainDrawInstanced => field ??= new(this, "Draw Instanced")
    {
        Value = () => ref Values.m_drawInstanced,
        Apply = QuenliAPI.SetTerrainDrawInstanced,
        AppliesWhilePulling = true,
    };

    private SliderRow m_terrainDetailDensity => field ??= TerrainRow(
        "Detail Density", () => ref Values.m_terrainDetailDensity, () => Ranges.m_terrainDetailDensity, ApplyTerrainDetails);

    private SliderRow m_terrainDetailDistance => field ??= TerrainRow(
        "Detail Distance", () => ref Values.m_terrainDetailDistance, () => Ranges.m_terrainDetailDistance, ApplyTerrainDetails);

    /// <summary>
    /// Despite its name this row edits the pixel error, just as m_terrainTextureDistance edits the
    /// base map distance.
    /// </summary>
    private SliderRow m_terrainHeightResolution => field ??= TerrainRow(
        "Pixel Error", () => ref Values.m_terrainPixelError, () => Ranges.m_terrainPixelError, ApplyTerrainPrecision);

    private SliderRow m_terrainTextureDistance => field ??= TerrainRow(
        "Base Map Distance", () => ref Values.m_terrainBasemapDistance, () => Ranges.m_terrainBasemapDistance,
        ApplyTerrainPrecision);

    public void SetTerrainDrawInstanced(int index) => m_terrainDrawInstanced.Choose(index);

    public void SetTerrainDetailDensity(float value) => m_terrainDetailDensity.Slide(value);

    public void SetTerrainDetailDensity(string text) => m_terrainDetailDensity.Type(text);

    public void SetTerrainDetailDistance(float value) => m_terrainDetailDistance.Slide(value);

    public void SetTerrainDetailDistance(string text) => m_terrainDetailDistance.Type(text);

    public void SetTerrainHeightResolution(float value) => m_terrainHeightResolution.Slide(value);

    public void SetTerrainHeightResolution(string text) => m_terrainHeightResolution.Type(text);

    public void SetTerrainTextureDistance(float value) => m_terrainTextureDistance.Slide(value);

    public void SetTerrainTextureDistance(string text) => m_terrainTextureDistance.Type(text);

    /// <summary>
    /// Both numbers go out in one call, so moving the density from 1 to 0.5 also sends the distance
    /// again, as it stands in Values.
    /// </summary>
    private static void ApplyTerrainDetails(PhotoModeValues from) =>
        QuenliAPI.SetTerrainDetails(from.m_terrainDetailDensity, from.m_terrainDetailDistance);

    private static void ApplyTerrainPrecision(PhotoModeValues from) =>
        QuenliAPI.SetTerrainPixelErrorAndBaseMapTexture(from.m_terrainPixelError, from.m_terrainBasemapDistance);

    /// <summary>
    /// Apply drops the slider's number and hands over Values, so the row must have stored the
    /// number there first. Values is looked up when Apply runs, not when the row is built.
    /// </summary>
    private SliderRow TerrainRow(string label, ValuePlace<float> value, Func<Vector2> range, Action<PhotoModeValues> apply) =>
        new(this, label) { Value = value, Range = range, Apply = _ => apply(Values), AppliesWhilePulling = true };

    private void ReadTerrain(PhotoModeValues into)
    {
        // Without a terrain the value set keeps what it held.
        if (m_activeTerrain is not { } terrain)
            return;

        into.m_drawInstanced = terrain.Instanced;
        into.m_terrainDetailDensity = terrain.DetailDensity;
        into.m_terrainDetailDistance = terrain.DetailDistance;
        into.m_terrainPixelError = terrain.PixelError;
        into.m_terrainBasemapDistance = terrain.BaseMapDistance;
    }

    private void CreateTerrainSettingsUI()
    {
        // Looked up before the panel check, so the field is renewed even when no rows are built.
        // ReadTerrain depends on it.
        m_activeTerrain = TerrainHelper.GetActiveTerrain();
        if (m_transformSettings.m_terrain is not { } panel || m_activeTerrain is null)
            return;

        ReadTerrain(Values);
        AddRows(panel, m_terrainHeader, m_terrainDrawInstanced);

        // Where the vegetation kit draws the grass, the grass group takes the place of these two.
        if (!IsPremium && m_detailManager is null)
            AddRows(panel, m_terrainDetailDensity, m_terrainDetailDistance);
        // These two are added whoever draws the grass; only the detail rows above depend on that.
        AddRows(panel, m_terrainHeightResolution, m_terrainTextureDistance);
    }

    /// <summary>
    /// Names the two detail rows as well, even where CreateTerrainSettingsUI has left them off the
    /// panel.
    /// </summary>
    private void RefreshTerrainRows() => Refresh(
        m_terrainDrawInstanced, m_terrainDetailDensity, m_terrainDetailDistance, m_terrainHeightResolution,
        m_terrainTextureDistance);
}
