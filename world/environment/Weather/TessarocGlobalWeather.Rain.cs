/*
 * Exposes the rain's state and draws it as a curtain of streaks, single drops and shader wetness.
 * The state itself lives in _rain, the object that the schedule also starts and stops, and the
 * members here are views onto it. UpdateRainSettings publishes the wetness to all shaders,
 * SetRainVFX fades the streaks and drops in or out, and SetParticlesToWeather sets their opacity
 * and lean.
 */
namespace QuenliRoads.World;

// The rain's settings, its streaks and drops, and the wetness that the shaders get.
public sealed partial class TessarocGlobalWeather
{
    public const string m_shaderRainIntensity = "Dynamic Rain Intensity";
    public const string m_tsqRainDataA = "_Tsq_RainDataA";

    /// <summary>
    /// The drops start only once the curtain has risen past 0.4 and stop once it has sunk below
    /// 0.15. At 0.3 a rising rain has no drops yet, while a fading one still keeps those it has.
    /// </summary>
    private const float DropsBeginAbove = 0.4f;
    private const float DropsEndBelow = 0.15f;
    private const float RainLeanPerWindPitch = -0.75f;

    // The rain's intensity changes in every step of a blend.
    private static readonly PropertyId RainIntensityId = m_shaderRainIntensity;
    private static readonly PropertyId RainDataId = m_tsqRainDataA;

    public RainMode m_rainMode = RainMode.RandomChance;
    public float m_rainHeight = 400;
    public float m_currentRainParticleAlpha;

    /// <summary>
    /// These members return references, so a write such as IsRaining = true changes _rain itself
    /// and no second copy can drift from it. It also lets them be passed on by ref, as EnableRain
    /// does.
    /// </summary>
    public ref bool IsRaining => ref _rain.IsRunning;
    public ref bool IsRainingFinished => ref _rain.IsFinished;
    public ref bool m_enableRain => ref _rain.IsEnabled;
    public ref bool m_getCurrentRainValue => ref _rain.IsRising;
    public ref WeatherSettings m_rainWeatherSettings => ref _rain.Settings;
    public ref float m_rainIntensity => ref _rain.Intensity;
    public ref float m_newRainIntensity => ref _rain.NewIntensity;
    public ref float m_currentRainIntensity => ref _rain.StartIntensity;
    public ref float m_rainVolume => ref _rain.Volume;
    public ref float m_currentRainVolume => ref _rain.StartVolume;
    public ref float m_rainStepSize => ref _rain.StepSize;
    public ref float m_rainWaitTime => ref _rain.Wait;
    public ref float m_rainDuration => ref _rain.Duration;
    public ref float m_rainSampleStrength => ref _rain.SampleStrength;
    public ref float m_actualChance => ref _rain.ActualChance;
    public ref float m_randomValue => ref _rain.RandomValue;
    public SoundSource? m_rainAudioSource { get => _rain.Sound; set => _rain.Sound = value; }

    /// <summary>The curtain of streaks round the player.</summary>
    public MeshRenderer? m_rainParticles { get => field.OrNull(); set; }

    /// <summary>The single drops close by.</summary>
    public ParticleEmitter? m_rainVFX { get => field.OrNull(); set; }

    public bool EnableRain { get => m_enableRain; set => Change(ref m_enableRain, value, ref m_updateRain); }
    public float RainIntensity { get => m_rainIntensity; set => Change(ref m_rainIntensity, value, ref m_updateRain); }

    public void UpdateRainSettings() => Guard("Updating rain settings had a issue ", static weather =>
    {
        // Disabled rain publishes 0 but keeps its stored intensity, which returns when rain is
        // enabled again.
        var intensity = weather.m_enableRain ? weather.m_rainIntensity : 0;
        Shader.Globals.Set(RainIntensityId, intensity);
        // Reads the vector back first and replaces only Y, so that the other three components keep
        // what was put there.
        Shader.Globals.Set(RainDataId, Shader.Globals.GetVector(RainDataId) with { Y = intensity });
    });

    public void SetRainVFX(bool enabling, MeshRenderer? curtain, ParticleEmitter? drops) =>
        Guard("Set rain vfx had a issue ", (enabling, curtain, drops), static (weather, call) =>
        {
            // Both parts are needed before anything blends. If both are missing, only the curtain
            // is reported.
            if (call.curtain is null)
                Log.Error("Missing mesh renderer to apply weather rain/snow fx too.");
            else if (call.drops is null)
                Log.Error("Missing particle system to apply weather rain/snow fx too.");
            else
                weather.BlendRain(call.enabling, call.curtain, call.drops);
        });

    /// <summary>Gives the rain the opacity of the hour, and leans it with the wind.</summary>
    public void SetParticlesToWeather(MeshRenderer? curtain, ParticleEmitter? drops, WeatherSettings settings) =>
        Guard("Set particles to weather had a issue ", (curtain, drops, settings), static (weather, call) =>
        {
            // The curtain takes the wind's heading, and its pitch is turned the other way: a wind
            // pitch of 20 leans it by -15. Without a wind zone it keeps its last angle.
            if (weather.m_windZone?.Transform.Euler is { } wind)
                call.curtain?.Transform.Euler = new Vector3(wind.X * RainLeanPerWindPitch, wind.Y, 0);
            // Returns only after the lean, so the curtain still follows the wind when the curve
            // gives no opacity.
            if (weather.Now(call.settings.m_weatherParticleAlpha) is not { } alpha)
                return;

            var tint = QuenliShaderID.m_weatherMainColor;
            if (call.curtain?.Material is { } material && material.Offers(tint))
                material.Properties.Set(tint, material.Properties.GetColor(tint).WithAlpha(Maths.Clamp01(alpha)));
            SetParticleAlpha(call.drops, alpha);
        });

    /// <summary>
    /// A colour whose red is exactly 0, as in black, becomes white before the alpha is set; any
    /// other keeps its colour. Without an emitter nothing happens.
    /// </summary>
    private static void SetParticleAlpha(ParticleEmitter? particles, float alpha) =>
        particles?.Color = (particles.Color.R == 0 ? Color.White : particles.Color).WithAlpha(alpha);

    private void BlendRain(bool enabling, MeshRenderer curtain, ParticleEmitter drops)
    {
        curtain.Enabled = true;
        // A material without this property also leaves the drops untouched, as they follow the
        // alpha worked out below.
        if (!curtain.Material.Offers(QuenliShaderID.m_rainIntensity))
            return;

        // Blends from m_currentRainParticleAlpha, which this method reads but does not advance,
        // towards full or to 0.
        var alpha = Blend(m_currentRainParticleAlpha, enabling ? Rainfall.FullAlpha : 0);
        curtain.Material.SetIfPresent(QuenliShaderID.m_rainIntensity, alpha);
        // The test for IsPlaying keeps later steps of the same blend from starting the drops
        // again.
        if (enabling && alpha > DropsBeginAbove && !drops.IsPlaying)
            drops.Play();
        else if (!enabling && alpha < DropsEndBelow)
            drops.Stop();
    }
}
