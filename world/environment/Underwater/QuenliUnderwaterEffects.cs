using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Switches the world's fog, light, particles and sound over when the camera crosses the sea level.</summary>
public sealed partial class QuenliUnderwaterEffects : Component
{
    public bool m_enableUnderwaterEffects = true;
    public EnvironmentRenderer RenderPipeline = EnvironmentRenderer.BuiltIn;
    public bool m_weatherSystemExists;
    public bool m_startingUnderwater;
    public float m_seaLevel = 50;

    // Which side is set up, and whether any set-up has run yet.
    public bool m_surfaceSetup;
    public bool m_underwaterSetup;
    public bool m_startingSystem;

    public static QuenliUnderwaterEffects? m_instance => Latest<QuenliUnderwaterEffects>.Value;

    public static QuenliUnderwaterEffects? Instance => m_instance;

    public bool IsUnderwater { get; set; }

    public Transform? m_playerCamera { get => field.OrNull(); set; }

    public bool EnableUnderwaterEffects
    {
        get => m_enableUnderwaterEffects;
        set
        {
            if (m_enableUnderwaterEffects == value)
                return;

            m_enableUnderwaterEffects = value;
            if (value)
                EnableUnderwaterFX();
            else
                DisableUnderwaterFX();
        }
    }

    private bool IsPremium => RenderPipeline == EnvironmentRenderer.Premium;

    private bool IsCameraSubmerged => m_playerCamera?.Position.Y < m_seaLevel;

    private static TessarocGlobalWeather? Weather => TessarocGlobalWeather.Instance;

    public static bool IsUnderWater() => Find.First<QuenliUnderwaterEffects>() is { IsUnderwater: true };

    /// <summary>Sets one side of the surface up, with the sound of getting there.</summary>
    public bool SetupWaterSystems(bool isUnderwater, bool startingUnderwater)
    {
        // A game that begins on dry land has not come up from anywhere.
        var isFirstAbove = !m_startingSystem && !startingUnderwater && !isUnderwater;
        m_startingSystem = true;
        if (isUnderwater)
            ShowDepths();
        else
            HideDepths();

        if (!isFirstAbove)
        {
            PlayCrossing(isUnderwater ? m_submergeSoundFXDown : m_submergeSoundFXUp);
            Weather?.CheckUnderwaterParticlesVFX(isUnderwater);
        }

        return isUnderwater;
    }

    protected override void OnEnable()
    {
        Latest<QuenliUnderwaterEffects>.Value = this;
        FindLightAndMaterial();
        m_audioSource?.PlaysOnEnable = false;
        m_audioSourceUnderwater?.PlaysOnEnable = false;
        SetupTransitionVFX(m_enableTransitionFX);
    }

    protected override void OnStart()
    {
        RenderPipeline = QuenliUtils.GetActivePipeline();
        Latest<QuenliUnderwaterEffects>.Value = this;
        m_weatherSystemExists = Weather is not null;
        m_seaLevel = TsqS_WaterSystem.Instance?.SeaLevel ?? m_seaLevel;
        m_playerCamera ??= Camera.Main?.Transform;
        m_startingUnderwater = m_playerCamera?.Position.Y <= m_seaLevel;
        FindLightAndMaterial();
        PrepareScenery();
        ShowPostEffects(true);
        UpdateSurfaceFogSettings();
        if (m_startingUnderwater && m_enableUnderwaterEffects)
            Cross(underwater: true);
    }

    // Late, and after the camera rig has moved: a frame sooner, the picture would be of one side and the fog of the other.
    protected override int RunOrder => 600;

    protected override void OnLateUpdate()
    {
        if (m_underwaterTransitionPostFX?.Transform.Position.Y is { } height && height != m_seaLevel)
            SetupTransitionVFX(m_enableTransitionFX);
        if (m_mainLight is not { IsLive: true })
            m_mainLight = QuenliUtils.GetMainDirectionalLight(create: false);
        if (m_playerCamera is null)
        {
            Log.Error("Player Camera is missing from the setup. Will try find it for you");
            m_playerCamera = QuenliUtils.GetCamera()?.Transform;
            return;
        }

        if (m_enableUnderwaterEffects)
            FollowCamera(isBelow: m_playerCamera.Position.Y <= m_seaLevel);
        else
            ShowPostEffects(false);

        // Under water in every frame, because an event that skips its fade is finished before this can see it begin.
        if (Weather is { } weather && (IsUnderwater || !weather.IsSettled))
            weather.CheckUnderwaterParticlesVFX(IsUnderwater);

        if (!IsUnderwater)
        {
            UpdateSurfaceFogSettings();
            return;
        }

        m_mainLight = Weather?.MainLight ?? m_mainLight;
        UpdateUnderwaterMaterial();
    }

    protected override void OnDisable()
    {
        if (!IsUnderwater)
            return;

        HideDepths();
        IsUnderwater = m_underwaterSetup = false;
    }

    private void FollowCamera(bool isBelow)
    {
        if (isBelow && !m_underwaterSetup)
        {
            ShowPostEffects(true);
            UpdateSurfaceFogSettings();
            Cross(underwater: true);
        }
        else if (!isBelow && !m_surfaceSetup)
        {
            Cross(underwater: false);
        }

        if (isBelow)
        {
            UpdateUnderwaterFog();
            UpdateUnderwaterPostFX();
        }
    }

    private void Cross(bool underwater)
    {
        IsUnderwater = SetupWaterSystems(underwater, m_startingUnderwater);
        SetPremiumVisualEffectsState(m_surfaceVisualEffects);
        (m_underwaterSetup, m_surfaceSetup) = (underwater, !underwater);
    }

    private void EnableUnderwaterFX()
    {
        if (IsCameraSubmerged)
            FollowCamera(isBelow: true);
    }

    // With the effects off the world counts as above water, or the sky, the weather and the mirror would stand down for good.
    private void DisableUnderwaterFX()
    {
        if (IsUnderwater)
            Cross(underwater: false);
    }
}
