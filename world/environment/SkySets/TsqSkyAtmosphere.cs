/*
 * Holds one clear-day look and moves it to and from the live weather. Load and New write the set
 * into a TessarocGlobalWeather, Save reads it back, and SetDefaults fills in what is unset; all of
 * them run over the Rows table. A null weather makes Load, Save and New do nothing.
 */
namespace QuenliRoads.World;

/// <summary>The look of a clear day: sky, sun, fog, ambient light, clouds and exposure over the time of day.</summary>
public sealed partial class TsqSkyAtmosphere
{
    public Gradient? TODSkyboxTint;
    public Curve? TODSkyboxExposure;
    public Gradient? TODSunColor;
    public Gradient? TODFogColor;
    public Gradient? TODAmbientSkyColor;
    public Gradient? TODAmbientEquatorColor;
    public Gradient? TODAmbientGroundColor;
    public Curve? TODSunIntensity;
    public Curve? TODSunShadowStrength;
    public Curve? TODCloudHeightLevelDensity;
    public Curve? TODCloudHeightLevelThickness;
    public Curve? TODCloudHeightLevelSpeed;
    public Curve? TODCloudOpacity;
    public Curve? CloudDomeBrightness;
    public Curve? TODAmbientIntensity;
    public Curve? TODAtmosphereThickness;
    public Curve? TODFogDensity;
    public Curve? TODFogStartDistance;
    public Curve? TODFogEndDistance;
    public Curve? TODPremiumFogBaseHeight;
    public Curve? TODPremiumFogAnisotropy;
    public Curve? TODPremiumFogLightProbeDimmer;
    public Curve? TODPremiumFogDepthExtent;
    public Gradient? TODPremiumGroundTint;
    public Gradient? TODPremiumFogAlbedo;
    public Curve? TODSunSize;
    public Curve? TODSunSizeConvergence;
    public Curve? TODPostProcessExposure;
    public Curve? TODSkyboxFogHeight;
    public Curve? TODSkyboxFogGradient;

    /// <summary>
    /// Neither this nor the flag below has a row, so loading, saving and repairing leave both
    /// alone.
    /// </summary>
    public QuenliConstants.CloudRenderQueue CloudRenderQueue = QuenliConstants.CloudRenderQueue.Background1000;
    public bool CloudGPUInstanced = true;

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        // Runs before the hand-over, so the weather gets the repaired values. The defaults also
        // stay in this set.
        if (checkDefaults)
            SetDefaults();
        HandOver(Rows, weather);
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        foreach (var row in Rows)
            row.Save(this, weather);
    }

    /// <summary>Loads the values as they are, but leaves the weather its own fog band along the horizon.</summary>
    public void New(TessarocGlobalWeather? weather)
    {
        if (weather is not null)
            HandOver(Rows.AsSpan(..^SkyFogRows), weather);
    }

    public bool CheckIfDefaultsNeedToBeSet() => Rows.Any(row => row.IsUnset(this));

    /// <summary>Replaces every unset value by its default and keeps the others.</summary>
    public void SetDefaults()
    {
        foreach (var row in Rows)
            row.Repair(this);
    }

    private void HandOver(ReadOnlySpan<Row> rows, TessarocGlobalWeather weather)
    {
        // The |= operator calls Load on each row even after one has reported a change; a
        // short-circuiting || would skip the rest. It also keeps an update request that was
        // already pending.
        foreach (var row in rows)
            weather.m_updateClouds |= row.Load(this, weather);
        // Follows the loop so that it sees all the new values, and runs even if none changed.
        weather.UpdateWeatherEvents();
    }
}
