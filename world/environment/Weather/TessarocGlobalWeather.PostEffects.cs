using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Bloom, grading, vignette, exposure and focus. The weather touches them only under the built-in renderer.
public sealed partial class TessarocGlobalWeather
{
    private const float ApertureWithSunHidden = 1.1f;
    private const float ApertureWithSunInSight = 0.9f;

    public WeatherPostFXSceneSettings CurrentScenePostFXSettings = new();
    public VolumeProfile? m_processProfile;
    public List<Volume> m_volumes = [];

    /// <summary>Set where the camera looks after its own focus; the weather then leaves the depth of field alone.</summary>
    public bool m_enableAutoDOF;

    public int m_depthOfFieldDetectionLayers;

    public Camera? m_camera { get => field.OrNull(); set; }

    public VolumeProfile? GetPostProcessingProfile() =>
        Guard("Getting the scene post processing profile had a issue ", static _ => FindGlobalVolume()?.Profile);

    public void SetPostProcessingProfile(VolumeProfile? profile, bool directToCamera) =>
        Guard("Settings post processing profile had a issue ", static _ =>
        {
            // The renderer's last pass always draws straight to the camera's target, so there is nothing to switch.
        });

    /// <summary>Remembers the scene's own post effects and wind, to which the weather returns when it clears.</summary>
    public void GetScenePostProcessingSettings() => Guard("Get scene post fx had a issue ", static weather =>
    {
        var scene = weather.CurrentScenePostFXSettings;
        (scene.m_fxBloomIntensity, scene.m_fxTemperature, scene.m_fxTint, scene.m_fxColorFilter, scene.m_fxVignetteIntensity) =
            PostValues.Read(weather.m_processProfile);
        scene.m_windSpeed = weather.m_windSpeed;
    });

    public void SetFXToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set post fx to weather had a issue ", toWeather ? settings : null, static (w, look) => w.BlendPostValues(look));

    // The programmable pipelines blend their own volumes, so the weather has nothing to do in either.
    public void SetMainlineFXToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set Mainline Post fx to weather had a issue ", static _ => { });

    public void SetPremiumFXToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set Premium Post fx to weather had a issue ", static _ => { });

    public void DeinitializePostFX() => Guard("DeInitialize Post FX had a issue ", static weather =>
    {
        // The lights may be gone already, and a scene that is closing must not be given a new moon.
        weather.TakeSnapshot();
        var scene = weather.CurrentScenePostFXSettings;
        new PostValues(scene.m_fxBloomIntensity, scene.m_fxTemperature, scene.m_fxTint, scene.m_fxColorFilter,
            scene.m_fxVignetteIntensity).Write(weather.m_processProfile);
    });

    public void SetAutoExposure() => Guard("Set auto exposure had a issue ", static weather =>
    {
        if (weather.Now(weather.m_todPostProcessExposure) is { } exposure)
            weather.m_processProfile?.Get<Exposure>()?.Key.Value = exposure;
    });

    public void SetAutoDOF() => Guard("Set depth of field had a issue ", static weather => weather.FocusBySun());

    private static Volume? FindGlobalVolume()
    {
        foreach (var volume in Find.All<Volume>())
        {
            if (volume.IsGlobal)
                return volume;
        }

        return null;
    }

    private void CheckPostEffectsManager()
    {
        m_volumes = Find.All<Volume>().ToList();
        FindGlobalVolume()?.Object.GetOrAdd<TsqSkyPostProcessingManager>();
    }

    private void SnapshotPostEffects(WeatherCurrentSettings now) =>
        (now.m_fxBloomIntensity, now.m_fxTemperature, now.m_fxTint, now.m_fxColorFilter, now.m_fxVignetteIntensity) =
            PostValues.Read(m_processProfile);

    private void BlendPostEffects(bool toWeather, WeatherSettings settings)
    {
        if (m_renderPipeline == EnvironmentRenderer.Mainline)
            SetMainlineFXToWeather(toWeather, settings);
        else if (IsPremium)
            SetPremiumFXToWeather(toWeather, settings);
        else
            SetFXToWeather(toWeather, settings);
    }

    /// <summary>Towards the look of an event, or without one back to the scene's own values.</summary>
    private void BlendPostValues(WeatherSettings? look)
    {
        if (m_processProfile is null)
            return;

        var (start, scene, live) = (CurrentSettings, CurrentScenePostFXSettings, PostValues.Read(m_processProfile));
        new PostValues(
            Step(start.m_fxBloomIntensity, look?.m_fXBloomIntensity, scene.m_fxBloomIntensity) ?? live.Bloom,
            Step(start.m_fxTemperature, look?.m_fXTemerature, scene.m_fxTemperature) ?? live.Temperature,
            Step(start.m_fxTint, look?.m_fXTint, scene.m_fxTint) ?? live.Tint,
            Blend(start.m_fxColorFilter, look is null ? scene.m_fxColorFilter : Now(look.m_fXColorFilter)) ?? live.Filter,
            Step(start.m_fxVignetteIntensity, look?.m_fXVignetteIntensity, scene.m_fxVignetteIntensity) ?? live.Vignette)
            .Write(m_processProfile);

        float? Step(float from, Curve? toward, float back) => Blend(from, look is null ? back : Now(toward));
    }

    private void FocusBySun()
    {
        if (m_enableAutoDOF || m_processProfile?.Get<DepthOfField>() is not { } focus)
            return;

        if (m_camera is not { } camera)
        {
            m_camera = QuenliUtils.GetCamera(false);
        }
        else if (MainLight is { } light)
        {
            var isHidden = Physics.CastRay(
                camera.Transform.Position, -light.Transform.Forward, camera.FarClip, out _, m_depthOfFieldDetectionLayers);
            focus.Aperture.Value = isHidden ? ApertureWithSunHidden : ApertureWithSunInSight;
        }
    }

    /// <summary>The five values of a post-processing profile that the weather changes.</summary>
    private readonly record struct PostValues(float Bloom, float Temperature, float Tint, Color Filter, float Vignette)
    {
        public static PostValues Read(VolumeProfile? profile)
        {
            var grading = profile?.Get<ColorGrading>();
            return new(
                profile?.Get<Bloom>()?.Intensity.Value ?? 0,
                grading?.Temperature.Value ?? 0,
                grading?.Tint.Value ?? 0,
                grading?.Filter.Value ?? Color.White,
                profile?.Get<Vignette>()?.Intensity.Value ?? 0);
        }

        public void Write(VolumeProfile? profile)
        {
            profile?.Get<Bloom>()?.Intensity.Value = Bloom;
            profile?.Get<Vignette>()?.Intensity.Value = Vignette;
            if (profile?.Get<ColorGrading>() is { } grading)
                (grading.Temperature.Value, grading.Tint.Value, grading.Filter.Value) = (Temperature, Tint, Filter);
        }
    }
}
