/*
 * Ties the shared event state to the rain objects held by TessarocGlobalWeather; without
 * m_rainParticles there is no Effect, and so no blend.
 */
namespace QuenliRoads.World;

/// <summary>Rain: a curtain of streaks that fades in, and drops that join it once it is dense enough.</summary>
internal sealed class Rainfall(TessarocGlobalWeather weather) : Precipitation
{
    /// <summary>
    /// Start level assumed for a fade-out when the curtain's own level cannot be read.
    /// </summary>
    public const float FullAlpha = 0.95f;

    public override SceneObject? Effect => weather.m_rainParticles?.Object;

    /// <summary>
    /// Negative, so the effect sits below the player: at a player height of 30, Follow puts it at
    /// 20.
    /// </summary>
    protected override float HeightAbovePlayer => -10;

    private Material? Curtain => weather.m_rainParticles?.Material;

    public override void FadeIn() => weather.EnableRainSystem();

    public override void FadeOut() => weather.DisableRainSystem();

    public override void SetIntensity(float intensity) => weather.RainIntensity = NewIntensity = intensity;

    public override void TakeStartLevels(bool rising)
    {
        base.TakeStartLevels(rising);
        // The level is read from the material, so a blend that reverses halfway goes on from what
        // is on screen instead of jumping.
        weather.m_currentRainParticleAlpha =
            Curtain?.Properties.GetFloat(QuenliShaderID.m_rainIntensity) ?? (rising ? 0 : FullAlpha);
    }

    public override void StepEffects(bool enabling)
    {
        weather.SetRainVFX(enabling, weather.m_rainParticles, weather.m_rainVFX);
        SustainEffects();
    }

    public override void SustainEffects() => weather.SetParticlesToWeather(weather.m_rainParticles, weather.m_rainVFX, Settings);

    public override void StopEffects()
    {
        Curtain.SetIfPresent(QuenliShaderID.m_rainIntensity, 0);
        weather.m_rainParticles?.Enabled = false;
        weather.m_rainVFX?.Stop();
    }
}
