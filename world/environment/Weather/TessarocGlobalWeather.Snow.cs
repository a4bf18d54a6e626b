/*
 * Turns the snow's settings and progress into shader globals for the cover, and steps the emitters
 * and the opacity of the flakes. The running state lives in _snow, which the ref properties
 * expose, while the heights and the cover switch are fields here. During a blend
 * SetSnowHeightToWeather moves m_savedSnowingHeight between the resting and the snowing line, and
 * FeedSnowCover publishes the result when UpdateSnowSettings is called. SetSnowVFX changes the
 * emission rates by fixed steps, apart from the transition clock.
 */
namespace QuenliRoads.World;

// The snow's settings, its flakes, and the cover that the shaders get.
public sealed partial class TessarocGlobalWeather
{
    public const string m_globalSnowIntensity = "_Tsq_Global_CoverLayer1Progress";
    public const string m_globalCoverLayer1FadeStart = "_Tsq_Global_CoverLayer1FadeStart";
    public const string m_globalCoverLayer1FadeDist = "_Tsq_Global_CoverLayer1FadeDist";
    public const string m_tsqSnowDataA = "_Tsq_SnowDataA";
    public const string m_tsqSnowDataB = "_Tsq_SnowDataB";
    public const string m_globalSnowColor = "_Tsq_SnowColor";

    /// <summary>
    /// Both layers need 512 steps from nothing to full (512 / 1 and 256 / 0.5), so they thicken
    /// together. On the way down the near flakes need 205 steps and the far ones 256.
    /// </summary>
    private static readonly FlakeRates NearFlakes = new(Full: 512, Rise: 1, Fall: 2.5f);
    private static readonly FlakeRates FarFlakes = new(Full: 256, Rise: 0.5f, Fall: 1);

    // The cover changes in every step of a blend.
    private static readonly PropertyId SnowIntensityId = m_globalSnowIntensity;
    private static readonly PropertyId CoverFadeStartId = m_globalCoverLayer1FadeStart;
    private static readonly PropertyId CoverFadeDistanceId = m_globalCoverLayer1FadeDist;
    private static readonly PropertyId SnowDataId = m_tsqSnowDataA;
    private static readonly PropertyId SnowColorId = m_globalSnowColor;

    public SnowMode m_snowMode = SnowMode.SampledHeight;
    public float m_snowStormChance = 0.2f;
    /// <summary>
    /// Gives full cover whatever the snowfall's intensity, and makes m_permanentSnowHeight the
    /// resting line.
    /// </summary>
    public bool m_snowCoverAlwaysEnabled = true;
    /// <summary>
    /// Serves as the resting line only while the cover is not always enabled.
    /// </summary>
    public float m_snowHeight = 300;

    /// <summary>The snow line of a clear day.</summary>
    public float m_permanentSnowHeight = 300;

    /// <summary>The snow line while it snows.</summary>
    public float m_snowingHeight = 50;

    /// <summary>The snow line on its way between the two.</summary>
    public float m_savedSnowingHeight;

    /// <summary>
    /// Published as the fade distance of the cover, next to the snow line as its start.
    /// </summary>
    public float m_snowFadeHeight = 50;

    /// <summary>
    /// These properties return references into _snow. An assignment changes the shared state of the
    /// precipitation directly, without passing through Change or raising m_updateSnow.
    /// </summary>
    public ref bool IsSnowing => ref _snow.IsRunning;
    public ref bool IsSnowingFinished => ref _snow.IsFinished;
    public ref bool m_enableSnow => ref _snow.IsEnabled;
    public ref bool m_getCurrentSnowValue => ref _snow.IsRising;
    public ref WeatherSettings m_snowWeatherSettings => ref _snow.Settings;
    public ref float m_snowIntensity => ref _snow.Intensity;
    public ref float m_newSnowIntensity => ref _snow.NewIntensity;
    public ref float m_currentSnowIntensity => ref _snow.StartIntensity;
    public ref float m_snowVolume => ref _snow.Volume;
    public ref float m_currentSnowVolume => ref _snow.StartVolume;
    public ref float m_snowStepSize => ref _snow.StepSize;
    public ref float m_snowWaitTime => ref _snow.Wait;
    public ref float m_snowDuration => ref _snow.Duration;
    public ref float m_snowSampleStrength => ref _snow.SampleStrength;
    public ref float m_snowActualChance => ref _snow.ActualChance;
    public ref float m_snowRandomValue => ref _snow.RandomValue;
    public SoundSource? m_snowAudioSource { get => _snow.Sound; set => _snow.Sound = value; }

    /// <summary>The flakes close by.</summary>
    public ParticleEmitter? m_snowParticles { get => field.OrNull(); set; }

    /// <summary>The flakes further off.</summary>
    public ParticleEmitter? m_snowVFX { get => field.OrNull(); set; }

    public ParticleEmitter? m_snowParticleEmission => m_snowParticles;
    public ParticleEmitter? m_snowVFXEmission => m_snowVFX;

    /// <summary>
    /// Setters from here on hand m_updateSnow to Change along with the field. Writing to a field
    /// directly leaves that flag untouched.
    /// </summary>
    public bool EnableSnow { get => m_enableSnow; set => Change(ref m_enableSnow, value, ref m_updateSnow); }
    public float SnowIntensity { get => m_snowIntensity; set => Change(ref m_snowIntensity, value, ref m_updateSnow); }
    public float SnowHeight { get => m_snowHeight; set => Change(ref m_snowHeight, value, ref m_updateSnow); }
    public float SnowingHeight { get => m_snowingHeight; set => Change(ref m_snowingHeight, value, ref m_updateSnow); }
    public float SnowFadeHeight { get => m_snowFadeHeight; set => Change(ref m_snowFadeHeight, value, ref m_updateSnow); }

    public float PermanentSnowHeight
    {
        get => m_permanentSnowHeight;
        set => Change(ref m_permanentSnowHeight, value, ref m_updateSnow);
    }

    public bool SnowCoverAlwaysEnabled
    {
        get => m_snowCoverAlwaysEnabled;
        set => Change(ref m_snowCoverAlwaysEnabled, value, ref m_updateSnow);
    }

    private float RestingSnowHeight => m_snowCoverAlwaysEnabled ? m_permanentSnowHeight : m_snowHeight;

    /// <summary>
    /// Moves the line to rest in one go, with no blend and no tick of the clock.
    /// </summary>
    public void UpdateSavedSnowHeight() => m_savedSnowingHeight = RestingSnowHeight;

    public void UpdateSnowSettings() => Guard("Updating snow settings had a issue ", static weather => weather.FeedSnowCover());

    /// <summary>
    /// Blends from the height in the snapshot, not from the last result, so the progress alone
    /// decides the line: from 300 to 50 it is at 175 when GetFadeTime gives 0.5. Each call costs
    /// one tick of that clock.
    /// </summary>
    public void SetSnowHeightToWeather(bool enabling, float snowHeight) =>
        m_savedSnowingHeight = Blend(CurrentSettings.m_snowHeight, enabling ? snowHeight : RestingSnowHeight);

    /// <summary>One step of the two emission rates. The steps are for each call, not for each second.</summary>
    public void SetSnowVFX(bool enabling, ParticleEmitter? near, ParticleEmitter? far, bool instantStartStop) =>
        Guard("Set snow vfx had a issue ", (enabling, near, far, instantStartStop), static (_, call) =>
        {
            NearFlakes.Step(call.near, call.enabling, call.instantStartStop);
            FarFlakes.Step(call.far, call.enabling, call.instantStartStop);
        });

    public void SetParticlesToSnow(ParticleEmitter? near, ParticleEmitter? far, WeatherSettings settings) =>
        Guard("Set particles to snow had a issue ", (near, far, settings), static (weather, call) =>
        {
            // The near flakes decide for both: without them, or without an alpha for this time of
            // day, the far flakes are left alone too. The alpha is evaluated once, so both layers
            // match.
            if (call.near is null || weather.Now(call.settings.m_weatherParticleAlpha) is not { } alpha)
                return;
            SetParticleAlpha(call.near, alpha);
            SetParticleAlpha(call.far, alpha);
        });

    private void FeedSnowCover()
    {
        // Starts from the vector already in the globals to preserve the components that are not
        // set here. Y begins at 0, which means no cover if snow is disabled.
        var data = Shader.Globals.GetVector(SnowDataId) with { Y = 0 };
        if (m_enableSnow)
        {
            data.Y = m_snowCoverAlwaysEnabled ? 1 : m_snowIntensity;
            // The finished flag is also true once a fade-in has arrived, so IsSnowing must be
            // tested as well. Only when it neither snows nor fades does the permanent height
            // apply; otherwise the moving line does.
            data.Z = !IsSnowing && IsSnowingFinished ? m_permanentSnowHeight : m_savedSnowingHeight;
            Shader.Globals.Set(SnowColorId, Vector4.One);
        }

        Shader.Globals.Set(SnowDataId, data);
        Shader.Globals.Set(SnowIntensityId, data.Y);
        // With snow disabled, start and distance go to 0, although Z in the vector keeps its
        // earlier value.
        Shader.Globals.Set(CoverFadeStartId, m_enableSnow ? data.Z : 0);
        Shader.Globals.Set(CoverFadeDistanceId, m_enableSnow ? m_snowFadeHeight : 0);
    }

    /// <summary>Flakes a second in full snowfall, and the change in one step towards it and away from it.</summary>
    private readonly record struct FlakeRates(float Full, float Rise, float Fall)
    {
        /// <summary>
        /// A missing emitter is skipped, so callers may pass null for either layer.
        /// </summary>
        public void Step(ParticleEmitter? flakes, bool enabling, bool instant)
        {
            if (flakes is null)
                return;

            if (enabling)
            {
                // The rate is raised before the emitter plays, so it starts with the new rate. A
                // rate at or above Full is left as it is.
                if (flakes.Rate < Full)
                    flakes.Rate = instant ? Full : flakes.Rate + Rise;
                if (!flakes.IsPlaying)
                    flakes.Play();
                return;
            }

            // The test comes before the decrease, so a gradual fade stops the emitter one call
            // after the rate has run out. An instant stop does both in the same call.
            if (instant || flakes.Rate <= 0)
                flakes.Stop();
            if (flakes.Rate > 0)
                flakes.Rate = instant ? 0 : flakes.Rate - Fall;
        }
    }
}
