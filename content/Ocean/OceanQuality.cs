/*
 * Applies the current quality level to the water on the same object when enabled, and again
 * whenever the level changes, until it is disabled.
 */
using static QuenliRoads.World.QuenliConstants.QuenliProWaterReflectionsQuality;

namespace QuenliRoads.Content;

/// <summary>Fits what the sea spends on its reflection and refraction to the quality level.</summary>
internal sealed class OceanQuality : Component
{
    protected override void OnEnable()
    {
        Quality.LevelChanged += Apply;
        Apply();
    }

    protected override void OnDisable() => Quality.LevelChanged -= Apply;

    private void Apply()
    {
        // Without a water system that has a profile there is nothing to set, which is why Ocean
        // adds the water first.
        if (Get<TsqS_WaterSystem>() is not { m_waterProfile: { } profile } water)
            return;

        (profile.m_reflectionResolution, profile.m_enableReflections, water.refractionEnabled) = Quality.Level switch
        {
            0 => (Resolution128, false, false),
            1 => (Resolution256, true, false),
            2 or 3 => (Resolution512, true, true),
            _ => (Resolution1024, true, true),
        };
        // The settings data holds its own copy of the switch, so both must change together.
        profile.m_reflectionSettingsData.m_enableReflections = profile.m_enableReflections;
        profile.UpdateTextureResolution();
        water.RefractionInit();
    }
}
