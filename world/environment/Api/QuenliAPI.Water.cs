/*
 * Reads and changes the sea's level, its reflections and the look and sound below the surface.
 * Reflection settings belong to the scene profile, some of them held twice, in the profile and in
 * its m_reflectionSettingsData, and the setters here write both copies together. The level belongs
 * to the water system, and fog and volume to the underwater effects. The Premium pipeline has its
 * own reflection component and fog distance, so several methods branch on IsPremium.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The sea: its level, its reflection, and the world below it.
public static partial class QuenliAPI
{
    /// <summary>
    /// Stands in for zero when a distance is shortened, because a layer at 0 means the default
    /// distance.
    /// </summary>
    private const float ShortestReflectionDistance = 0.01f;
    private const QuenliProWaterReflectionsQuality LowestReflectionQuality = QuenliProWaterReflectionsQuality.Resolution128;
    /// <summary>
    /// Steps count up from 128 pixels and double each time, so step 3 is 1024 and step 5 is 4096.
    /// </summary>
    private const int HighestReflectionStep = 5;

    /// <summary>
    /// The live water system takes precedence, then the session's stored level, then 0. The setter
    /// below writes to the water system alone.
    /// </summary>
    public static float GetSeaLevel() =>
        TsqS_WaterSystem.Instance?.m_seaLevel ?? QuenliSessionManager.GetSessionManager(false, false)?.m_session?.m_seaLevel ?? 0;

    public static void SetSeaLevel(float newSeaLevel) => TsqS_WaterSystem.Instance?.SeaLevel = newSeaLevel;

    public static void SetWaterReflections(bool enabled)
    {
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        // Both copies of the switch change together, on either pipeline; the premium component is
        // then told separately and asked to render again.
        profile.m_enableReflections = profile.m_reflectionSettingsData.m_enableReflections = enabled;
        if (IsPremium && Find.First<QuenliPlanarReflectionsPremium>() is { } premium)
        {
            premium.ReflectionsActive(enabled, useDisableCompletely: true);
            premium.RequestRender = true;
        }
    }

    /// <summary>Measures from the distances saved at the start, so calls do not add up. A layer at 0 keeps the default.</summary>
    public static void SetWaterReflectionExtraDistance(float extraDistance)
    {
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        var distances = Array.ConvertAll(profile.m_savedWaterRenderDistances, saved => saved == 0 ? 0 : Extended(saved));
        SetWaterReflectionDistances(distances, Extended(profile.m_savedWaterRenderDistance));

        // With a saved distance of 100, an extra of 50 gives 150 and an extra of -200 gives 0.01
        // rather than -100. The floor applies to negative extras alone.
        float Extended(float saved) =>
            extraDistance >= 0 ? saved + extraDistance : Math.Max(saved + extraDistance, ShortestReflectionDistance);
    }

    /// <param name="distances">One for each of the 32 layers.</param>
    public static void SetWaterReflectionDistances(float[] distances, float distance)
    {
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        // The range makes a new array, so later changes to the caller's array do not reach the
        // profile. Entries past the layer count are dropped, and an array shorter than that
        // throws.
        profile.m_customRenderDistances = distances[..Layers.Count];
        profile.m_customRenderDistances.CopyTo(profile.m_reflectionSettingsData.m_customRenderDistances, 0);
        profile.m_customRenderDistance = profile.m_reflectionSettingsData.m_customRenderDistance = distance;
    }

    /// <summary>1 to 5 for 256 to 4096 pixels, and 0 for any other resolution.</summary>
    public static int GetWaterResolutionQuality()
    {
        if (IsPremium || !QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return 0;

        // Subtracting enum values gives the number of steps above the lowest quality. The result 0
        // therefore means 128 pixels as well as an unlisted resolution, a missing profile or the
        // Premium pipeline.
        var step = profile.m_reflectionResolution - LowestReflectionQuality;
        return step is >= 0 and <= HighestReflectionStep ? step : 0;
    }

    /// <param name="value">0 to 5 for 128 to 4096 pixels.</param>
    public static void SetWaterResolutionQuality(int value)
    {
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        // On Premium the value is ignored and the present resolution is passed on, which still
        // runs the texture update. Elsewhere 9 is treated as 5 and -1 as 0.
        SetWaterResolutionQuality(
            IsPremium ? profile.m_reflectionResolution : LowestReflectionQuality + Math.Clamp(value, 0, HighestReflectionStep));
    }

    public static void SetWaterResolutionQuality(QuenliProWaterReflectionsQuality value)
    {
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        // The resolution is stored first, since UpdateTextureResolution is given no argument.
        profile.m_reflectionResolution = value;
        profile.UpdateTextureResolution();
    }

    public static Color GetUnderwaterFogColor() => QuenliUnderwaterEffects.Instance?.m_fogColorMultiplier ?? Color.Black;

    public static void SetUnderwaterFogColor(Color color) => QuenliUnderwaterEffects.Instance?.m_fogColorMultiplier = color;

    /// <summary>
    /// With no underwater effects the answer is 0.045 and 45. Otherwise the distance comes from the
    /// field of the active pipeline.
    /// </summary>
    public static void GetUnderwaterFogDensity(out float fogDensity, out float fogDistance) =>
        (fogDensity, fogDistance) = QuenliUnderwaterEffects.Instance is { } effects
            ? (effects.m_fogDensity, IsPremium ? effects.m_premiumFogDistance : effects.m_fogDistance)
            : (0.045f, 45);

    public static void SetUnderwaterFogDensity(float fogDensity, float fogDistance)
    {
        if (QuenliUnderwaterEffects.Instance is not { } effects)
            return;

        effects.m_fogDensity = fogDensity;
        // The other pipeline's distance keeps its value, so the two can differ.
        if (IsPremium)
            effects.m_premiumFogDistance = fogDistance;
        else
            effects.m_fogDistance = fogDistance;
    }

    public static float GetUnderwaterVolume() => QuenliUnderwaterEffects.Instance?.m_playbackVolume ?? 0;

    public static void SetUnderwaterVolume(float value) => QuenliUnderwaterEffects.Instance?.SetNewUnderwaterSoundFXVolume(value);
}
