/*
 * Adds a scene's water profile to the shared defaults when they hold no entry for its type of
 * water. SaveToQuenliDefault fills a new entry in two passes and appends it to the list.
 * SaveColorAndCubemapFields is the second pass, and can be called by itself on any two entries.
 */
namespace QuenliRoads.World;

/// <summary>Keeps a scene's own look of water among the package's defaults.</summary>
public sealed class QuenliSceneWater : Component
{
    /// <summary>Copies the gradients, curves, textures and colours of one entry to another.</summary>
    public static void SaveColorAndCubemapFields(QuenliWaterProfileValues target, QuenliWaterProfileValues source)
    {
        // These are plain assignments, so where a field holds an object, both entries share it
        // afterwards and a change made through one shows in the other.
        target.m_underwaterFogGradient = source.m_underwaterFogGradient;
        target.m_gradientUnderwaterPostExposure = source.m_gradientUnderwaterPostExposure;
        target.m_gradientUnderwaterColorFilter = source.m_gradientUnderwaterColorFilter;
        target.m_colorDepthRamp = source.m_colorDepthRamp;
        target.m_normalLayer0 = source.m_normalLayer0;
        target.m_normalLayer1 = source.m_normalLayer1;
        target.m_fadeNormal = source.m_fadeNormal;
        target.m_foamTexture = source.m_foamTexture;
        target.m_foamAlphaRamp = source.m_foamAlphaRamp;
        target.m_renderTexture = source.m_renderTexture;
        target.m_foamBubbleTexture = source.m_foamBubbleTexture;
        target.m_underwaterFogColor = source.m_underwaterFogColor;
        target.m_constUnderwaterColorFilter = source.m_constUnderwaterColorFilter;
        target.m_specularColor = source.m_specularColor;
    }

    /// <summary>Changes nothing without the package's settings, which the game never has.</summary>
    public void SaveToQuenliDefault(QuenliWaterProfileValues profileValues)
    {
        // The first entry of a type wins: saving the same m_typeOfWater again neither adds nor
        // overwrites.
        if (QuenliUtils.GetQuenliSettings()?.m_quenliWaterProfile?.m_waterProfiles is not { } defaults
            || defaults.Exists(entry => entry.m_typeOfWater == profileValues.m_typeOfWater))
            return;

        var saved = new QuenliWaterProfileValues();
        QuenliUtils.CopyFields(profileValues, saved);
        // Set after CopyFields, so that nothing brought over from profileValues can leave the new
        // default marked as a user's profile.
        saved.m_userCustomProfile = false;
        SaveColorAndCubemapFields(saved, profileValues);
        defaults.Add(saved);
        Log.Info("Profile successfully added to the Quenli Water Profile. Remember to save your project to save the changes");
    }
}
