/*
 * Holds a snapshot of the sun, ambient light, sky, clock and weather, against which
 * ReflectionProbeManager judges later lighting. The Record methods overwrite parts of the
 * snapshot, and the Differs methods compare the present state with it without changing it. The
 * manager writes the clock and weather fields itself. The two check times are settings rather than
 * recorded values, so recording leaves them alone.
 */
namespace QuenliRoads.World;

/// <summary>The lighting as it was when the probes were last rendered.</summary>
public sealed class QuenliLightCheckData
{
    public Color m_sunColor;
    public float m_sunIntensity;
    public Vector3 m_sunRotation;
    public Color m_skyAmbientColor;
    public Color m_equatorAmbientColor;
    public Color m_groundAmbientColor;
    public float m_ambientIntensity;
    public Color m_skyTintColor;
    public float m_skyExposure;
    public float m_skyRotation;
    public CubeTexture? m_skyHDRITexture;
    public float m_skyAtmosphereThickness;
    public Color m_skyGroundColor;
    /// <summary>
    /// The minute within m_hour, kept apart from it, so the manager tests each against its own
    /// step.
    /// </summary>
    public float m_minute;

    /// <summary>So many minutes later, the probes are due again.</summary>
    public float m_checkMinuteTime = 30;
    public int m_hour;

    /// <summary>So many hours later, the probes are due again.</summary>
    public int m_checkHourTime = 1;
    public bool m_snowEnabled;
    public bool m_rainEnabled;

    internal void RecordSun(Light sun) =>
        (m_sunColor, m_sunIntensity, m_sunRotation) = (sun.Color, sun.Intensity, sun.Transform.Euler);

    /// <summary>
    /// Intensity is compared exactly, so the smallest step counts, while colour and rotation are
    /// left to Change.Between. RecordSun must store the same three values that are read here.
    /// </summary>
    internal bool SunDiffers(Light sun) =>
        sun.Intensity != m_sunIntensity || Change.Between(sun.Color, m_sunColor)
        || Change.Between(sun.Transform.Euler, m_sunRotation);

    internal void RecordAmbient(SceneLighting lighting)
    {
        m_ambientIntensity = lighting.AmbientIntensity;
        m_skyAmbientColor = lighting.AmbientSky;
        m_equatorAmbientColor = lighting.AmbientEquator;
        m_groundAmbientColor = lighting.AmbientGround;
    }

    internal bool AmbientDiffers(SceneLighting lighting) =>
        lighting.AmbientIntensity != m_ambientIntensity
        || Change.Between(lighting.AmbientSky, m_skyAmbientColor)
        || Change.Between(lighting.AmbientEquator, m_equatorAmbientColor)
        || Change.Between(lighting.AmbientGround, m_groundAmbientColor);

    /// <summary>
    /// Reads only the properties that belong to the sky's shader. Fields of the other kind keep
    /// their earlier values, and a sky with neither shader changes nothing.
    /// </summary>
    internal void RecordSky(Material sky)
    {
        var values = sky.Properties;
        if (sky.Shader.Name == QuenliShaderID.m_engineSkyboxShaderHDRI)
        {
            m_skyTintColor = values.GetColor(QuenliShaderID.m_engineSkyboxTintHDRI);
            m_skyExposure = values.GetFloat(QuenliShaderID.m_engineSkyboxExposure);
            m_skyRotation = values.GetFloat(QuenliShaderID.m_engineSkyboxRotation);
            m_skyHDRITexture = values.GetTexture(QuenliShaderID.m_engineSkyboxCubemap) as CubeTexture;
        }
        else if (sky.Shader.Name == QuenliShaderID.m_engineSkyboxShader)
        {
            m_skyTintColor = values.GetColor(QuenliShaderID.m_engineSkyboxTint);
            m_skyGroundColor = values.GetColor(QuenliShaderID.m_engineSkyboxGroundColor);
            m_skyExposure = values.GetFloat(QuenliShaderID.m_engineSkyboxExposure);
            m_skyAtmosphereThickness = values.GetFloat(QuenliShaderID.m_engineSkyboxAtmosphereThickness);
        }
    }

    internal bool SkyDiffers(Material sky)
    {
        // Recording into a shallow clone reuses the shader choice in RecordSky and leaves this
        // snapshot untouched. A field that RecordSky skips is equal in both, so it never counts as
        // a change: for an HDRI sky, that holds for ground colour and atmosphere thickness.
        var now = (QuenliLightCheckData)MemberwiseClone();
        now.RecordSky(sky);
        return Change.Between(now.m_skyTintColor, m_skyTintColor)
            || Change.Between(now.m_skyGroundColor, m_skyGroundColor)
            || now.m_skyExposure != m_skyExposure
            || now.m_skyRotation != m_skyRotation
            || now.m_skyAtmosphereThickness != m_skyAtmosphereThickness
            || now.m_skyHDRITexture != m_skyHDRITexture;
    }
}
