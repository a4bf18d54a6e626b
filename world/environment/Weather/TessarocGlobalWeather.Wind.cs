/*
 * Spreads one wind speed and one heading to the shaders, a wind zone, the water and the grass of
 * the terrains. The properties hand their field and m_updateWind to Change, while code that writes
 * the m_ fields directly bypasses that step. UpdateWindSettings and UpdateTerrainWindSettings push
 * the stored values outward and do not look at the flag themselves. The late update calls
 * BlowOverNewTerrain, which repeats only the terrain part when the list of terrains ends in a new
 * one.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The wind zone, and the wind in the grass and on the water.
public sealed partial class TessarocGlobalWeather
{
    public const string m_windZoneObjectName = "Tsq Wind Zone";
    public const string m_globalWindSpeed = "_Tsq_Global_WindSpeed";
    public const string m_globalWindFrequency = "_Tsq_Global_WindFrequency";
    public const string m_globalWindGustDistance = "_Tsq_Global_WindGustDistance";
    public const string m_globalBillboardWind = "TsqSF_ BillboardWindStrength";
    public const string m_globalWindDirection = "_Tsq_Global_WindDirection";
    public const string m_globalWaveSpeed = "TsqSF_GlobalWindIntensityWater";

    private const float DefaultWindSpeed = 0.35f;
    private const float WindPitch = 25;

    // The wind changes in every step of a blend.
    private static readonly PropertyId WindSpeedId = m_globalWindSpeed;

    private WindZone? _windZone;
    /// <summary>
    /// The last entry of Terrain.All when BlowOverNewTerrain last looked, kept only for that
    /// comparison.
    /// </summary>
    private Terrain? _newestTerrain;

    public float m_windSpeed;

    /// <summary>The heading as a fraction of a full turn.</summary>
    public float m_windDirection;

    public float m_minTerrainWind = 0.1f;
    public float m_maxTerrainWind = 1;

    public WindZone? m_windZone { get => _windZone.OrNull(); set => _windZone = value; }

    public WindZone? WindZone { get => m_windZone; set => Change(ref _windZone, value, ref m_updateWind); }
    public float WindSpeed { get => m_windSpeed; set => Change(ref m_windSpeed, value, ref m_updateWind); }
    public float WindDirection { get => m_windDirection; set => Change(ref m_windDirection, value, ref m_updateWind); }
    public float MinTerrainWind { get => m_minTerrainWind; set => Change(ref m_minTerrainWind, value, ref m_updateWind); }
    public float MaxTerrainWind { get => m_maxTerrainWind; set => Change(ref m_maxTerrainWind, value, ref m_updateWind); }

    /// <summary>
    /// Assigns through the WindSpeed property, so a preset takes the same path through Change as
    /// any other new speed. An unlisted type assigns the speed already held.
    /// </summary>
    public void UpdateWindValues(QuenliGlobalWindType type) =>
        Guard("Updating wind values had a issue ", type, static (weather, preset) => weather.WindSpeed = preset switch
        {
            QuenliGlobalWindType.Calm => 0.2f,
            QuenliGlobalWindType.Moderate => 0.45f,
            QuenliGlobalWindType.Strong => 1,
            QuenliGlobalWindType.None => 0,
            _ => weather.m_windSpeed,
        });

    public void UpdateWindSettings(WindZone? windZone) =>
        Guard("Updating wind settings had a issue ", windZone, static (weather, zone) =>
        {
            // A fraction becomes degrees here: 0.25 gives 90. The wind zone and the water get the
            // same angle, so they agree.
            var heading = weather.m_windDirection * 360;
            Shader.Globals.Set(WindSpeedId, weather.m_windSpeed);
            // The strength goes to the zone passed in, the rotation to m_windZone. Either may be
            // null, and then just that step is skipped.
            zone?.Strength = weather.m_windSpeed;
            weather.m_windZone?.Transform.Euler = new Vector3(WindPitch, heading, 0);
            TsqS_WaterSystem.Instance?.directionAngle = heading;
        });

    public void UpdateTerrainWindSettings() => Guard("Updating terrain wind settings had a issue ", static weather =>
    {
        foreach (var terrain in Terrain.All)
        {
            // With the default limits, a speed of 1 gives 0.75, 0.6 and about 0.29. A speed of 0
            // gives 0.1 for all three, so the grass still moves in a calm.
            terrain.GrassWaveStrength = weather.GrassWind(weather.m_windSpeed * 0.75f);
            terrain.GrassWaveSpeed = weather.GrassWind(weather.m_windSpeed * 0.6f);
            terrain.GrassWaveAmount = weather.GrassWind(weather.m_windSpeed / 3.5f);
        }
    });

    /// <summary>The scene's wind zone. A scene that has none gets one with a light breeze.</summary>
    public WindZone? GetOrCreateWindZone() =>
        Guard("Creating a wind zone had a issue ", static weather => Find.First<WindZone>() ?? weather.CreateWindZone());

    /// <summary>Tiles stream in long after the wind last changed, and their grass must wave like their neighbours'.</summary>
    private void BlowOverNewTerrain()
    {
        // The pattern needs at least one terrain, so an empty list does nothing. Only the last
        // entry is compared, which keeps the check cheap enough for each frame.
        if (Terrain.All is [.., var newest] && Stored.Replace(ref _newestTerrain, newest))
            UpdateTerrainWindSettings();
    }

    /// <summary>
    /// The upper limit is applied last and wins if the two are crossed: a minimum of 0.5 and a
    /// maximum of 0.3 give 0.3.
    /// </summary>
    private float GrassWind(float wind) => Math.Min(Math.Max(wind, m_minTerrainWind), m_maxTerrainWind);

    private WindZone CreateWindZone()
    {
        // An object that already bears the name is reused, and its rotation is reset below.
        var holder = Find.Named(m_windZoneObjectName) ?? SceneObject.Create(m_windZoneObjectName);
        holder.Transform.Euler = new Vector3(WindPitch, 0, 0);
        if (Find.Named(quenliWeatherObject) is { } parent)
            holder.Transform.SetParent(parent.Transform);

        // Replaces the weather's present speed, so that it matches the strength of the new zone.
        m_windSpeed = DefaultWindSpeed;
        return m_windZone = holder.Add(new WindZone
        {
            Strength = DefaultWindSpeed,
            Turbulence = 0.35f,
            PulseStrength = 0.2f,
            PulseFrequency = 0.05f,
        });
    }
}
