/*
 * Keeps the player's extra fog and passes it to the atmosphere. Each of the three setters has
 * Change call HandOverFog, which sends all three values together and then updates the atmosphere.
 * UpdateCloudSettings does not carry these values.
 */
namespace QuenliRoads.World;

// The fog that the player adds on top of the day's and the weather's.
public sealed partial class TessarocGlobalWeather
{
    public float m_additionalFogDistanceLinear;
    public float m_additionalFogDistanceExponential;
    public Color m_additionalFogColor = Color.Black;

    public float AdditionalFogDistanceLinear
    {
        get => m_additionalFogDistanceLinear;
        set => Change(ref m_additionalFogDistanceLinear, value, static w => w.HandOverFog());
    }

    public float AdditionalFogDistanceExponential
    {
        get => m_additionalFogDistanceExponential;
        set => Change(ref m_additionalFogDistanceExponential, value, static w => w.HandOverFog());
    }

    public Color AdditionalFogColor
    {
        get => m_additionalFogColor;
        set => Change(ref m_additionalFogColor, value, static w => w.HandOverFog());
    }

    /// <summary>
    /// Built anew on every read, so it always matches the three fields.
    /// </summary>
    private ExtraFog AdditionalFog =>
        new(m_additionalFogDistanceLinear, m_additionalFogDistanceExponential, m_additionalFogColor);

    /// <summary>
    /// Only the colour is added up; the alpha stays that of the current fog. The initial black
    /// extra therefore leaves the fog's colour unchanged.
    /// </summary>
    public static Color UpdateAdditionalFogColor(Color current, Color extra) => (current + extra).WithAlpha(current.A);

    private void HandOverFog()
    {
        // Without an atmosphere the values simply stay in the fields.
        if (Tsq_VFX_Atmosphere.Instance is not { } atmosphere)
            return;
        atmosphere.AdditionalFogDistanceLinear = m_additionalFogDistanceLinear;
        atmosphere.AdditionalFogDistanceExponential = m_additionalFogDistanceExponential;
        atmosphere.AdditionalFogColor = m_additionalFogColor;
        // Comes last so that the update sees all three new values.
        atmosphere.UpdateSystem();
    }
}
