/*
 * Ties the shared event state to the snow emitters and snow line held by TessarocGlobalWeather;
 * the start levels are the base class's intensity and volume alone.
 */
namespace QuenliRoads.World;

/// <summary>Snow: near and far flakes, and a snow line that comes down the mountains while they fall.</summary>
internal sealed class Snowfall(TessarocGlobalWeather weather) : Precipitation
{
    public override SceneObject? Effect => weather.m_snowParticles?.Object;

    protected override float HeightAbovePlayer => 5;

    public override void FadeIn() => weather.EnableSnowSystem();

    public override void FadeOut() => weather.DisableSnowSystem();

    public override void SetIntensity(float intensity) => weather.SnowIntensity = NewIntensity = intensity;

    public override void StepEffects(bool enabling)
    {
        weather.SetSnowVFX(enabling, weather.m_snowParticleEmission, weather.m_snowVFXEmission, weather.m_instantVFX);
        weather.SetParticlesToSnow(weather.m_snowParticles, weather.m_snowVFX, Settings);
        weather.SetSnowHeightToWeather(enabling, weather.m_snowingHeight);
    }

    /// <summary>
    /// Unlike StepEffects this leaves the emission and the snow line where the blend brought them,
    /// and only retunes the flakes.
    /// </summary>
    public override void SustainEffects() => weather.SetParticlesToSnow(weather.m_snowParticles, weather.m_snowVFX, Settings);

    public override void StopEffects()
    {
        Stop(weather.m_snowParticles);
        Stop(weather.m_snowVFX);
    }

    private static void Stop(ParticleEmitter? flakes)
    {
        flakes?.Stop();
        // The rate outlives the stop, so it is zeroed too; otherwise a restarted emitter would
        // begin at the old density.
        flakes?.Rate = 0;
    }
}
