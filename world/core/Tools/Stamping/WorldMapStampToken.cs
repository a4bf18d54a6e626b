/*
 * Ties a stamp on the world map to its settings and synced stampers, and lets go of the mask
 * images when it is destroyed.
 */
namespace QuenliRoads.World;

/// <summary>Stands for one stamp on the world map.</summary>
public sealed class WorldMapStampToken : Component
{
    public bool m_previewOnWorldMap;
    public bool m_previewOnLocalMap;
    public bool m_isSelected;
    public string m_featureType = "";
    public StamperSettings? m_connectedStamperSettings;
    public Color m_gizmoColor;
    public Vector3 m_gizmoPos;

    public Stamper? m_syncedLocalStamper { get => field.OrNull(); set; }
    public Stamper? m_syncedWorldMapStamper { get => field.OrNull(); set; }
    public QuenliSessionManager? m_sessionManager { get => field.OrNull(); set; }
    public Terrain? m_worldMapTerrain { get => field.OrNull(); set; }

    /// <summary>
    /// Looks the map up only while the stored reference reads as null, then keeps the result.
    /// </summary>
    public Terrain? WorldMapTerrain => m_worldMapTerrain ??= TerrainHelper.GetWorldMapTerrain();

    /// <summary>Puts the marker at the token, but never under the map's surface.</summary>
    public void UpdateGizmoPos()
    {
        var position = Transform.Position;
        // Without a map the token keeps its own height. Over ground at 20, a token at 12 gets its
        // marker at 20, and one at 30 keeps 30.
        m_gizmoPos = position.WithY(MathF.Max(position.Y, WorldMapTerrain?.HeightAt(position) ?? position.Y));
    }

    /// <summary>
    /// The local stamper's settings are used only when the token has none of its own.
    /// </summary>
    protected override void OnDestroy() =>
        (m_connectedStamperSettings ?? m_syncedLocalStamper?.m_settings)?.ClearImageMaskTextures();
}
