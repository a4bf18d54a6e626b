using System.Globalization;

namespace QuenliRoads.World;

/// <summary>Holds the record of how the world is being built.</summary>
public sealed class QuenliSessionManager : Component
{
    private const string ObjectName = "Session Manager";

    // The generator's stamp scales and the sea level, per metre of terrain.
    private const float WidthScale = 30f / 1024;
    private const float HeightScale = 7.5f / 1024;
    private const float SeaLevelScale = 25f / 1024;

    public QuenliSession? m_session;
    public float m_genScaleWidth;
    public float m_genScaleHeight;

    private static QuenliSessionManager? m_sessionManager
    {
        get => Latest<QuenliSessionManager>.Value;
        set => Latest<QuenliSessionManager>.Value = value;
    }

    /// <summary>
    /// The scene's session manager, which is created with a new session if need be. The first argument changes nothing.
    /// </summary>
    public static QuenliSessionManager? GetSessionManager(bool pickupExistingTerrain = false, bool createSession = true) =>
        m_sessionManager ??= Find.Named(ObjectName) is { } holder
            ? holder.Get<QuenliSessionManager>()
            : createSession ? Create() : null;

    /// <summary>Starts a session that fits the water, the first spawner and the active terrain.</summary>
    public QuenliSession CreateSession()
    {
        var size = TerrainHelper.GetActiveTerrain()?.Data?.Size ?? Vector3.Zero;
        m_session = new QuenliSession
        {
            m_description = "Rocking out at Rurorarere Vuvizez!\n\nIf you like Quenli please consider rating it :)",
            m_dateCreated = Time.Clock.GetLocalNow().ToString("s", CultureInfo.InvariantCulture),
            m_spawnDensity = Find.First<Spawner>()?.m_settings.m_spawnDensity ?? 0,
            m_terrainWidth = (int)size.X,
            m_terrainDepth = (int)size.Z,
            m_terrainHeight = (int)size.Y,
            m_seaLevel = TsqS_WaterSystem.Instance?.m_seaLevel ?? Math.Clamp((int)size.Y * SeaLevelScale, 0, 150),
        };
        m_genScaleWidth = Math.Clamp(m_session.m_terrainWidth * WidthScale, 0.1f, 100);
        m_genScaleHeight = Math.Clamp(m_session.m_terrainHeight * HeightScale, 0.1f, 16);
        return m_session;
    }

    private static QuenliSessionManager Create()
    {
        var manager = SceneObject.Create(ObjectName, QuenliUtils.GetQuenliGameObject()).Add<QuenliSessionManager>();
        manager.CreateSession();
        manager.Transform.Position = TerrainHelper.GetActiveTerrainCenter(flushToGround: true);
        return manager;
    }
}
