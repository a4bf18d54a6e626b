using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// When the reflection is made afresh.
public sealed partial class TsqS_WaterSystem
{
    public WaterAutoUpdateMode m_autoUpdateMode = WaterAutoUpdateMode.Interval;
    public SceneConditionsData SceneConditionsData = new();
    public bool m_disableAllReflections;
    public bool m_autoRefresh = true;
    public bool m_ignoreSceneConditions = true;
    public float m_refreshRate = 0.5f;
    public float m_currentRefreshRate;

    /// <summary>Frames left before the scene's conditions are checked.</summary>
    public int m_frameCheck;
    public bool m_sceneProfileExists;
    public Vector3 m_currentPosition;
    public Vector3 m_currentRotation;

    // Between these shares of the picture the reflection fades in. A sliver of sea on the horizon is not worth a second view.
    private const float LeastMirroredShare = 0.01f;
    private const float FullyMirroredShare = 0.025f;

    // Below this share of the picture, the waves hide an image that is a frame old.
    private const float SliverShare = 0.1f;

    private static readonly PropertyId _mirrorShare = "_MirrorShare";

    private float Coverage => m_waterMaterial?.Coverage?.Share ?? 1;

    private bool IsUnderwater => (m_underwaterFX ??= QuenliUnderwaterEffects.Instance) is { IsUnderwater: true };

    /// <summary>Whether the surface covers so little of the picture that its reflection need not be renewed every frame.</summary>
    public bool IsSliverInView => Coverage < SliverShare;

    /// <summary>Whether enough of the surface is in a camera's view to be worth a reflection.</summary>
    public bool WantsReflectionFor(Camera camera) =>
        IsLive && !m_disableAllReflections && !IsUnderwater && Coverage > LeastMirroredShare
        && m_meshRenderer is { IsLive: true } renderer
        && Layers.Includes(camera.LayerMask, Object.Layer) && camera.Frustum.Intersects(renderer.Bounds);

    /// <summary>The mainline pipeline's step before each camera.</summary>
    public void OnRenderPipeline(Camera camera)
    {
        // A mirror draws no water, and renders inside another camera whose values must stand.
        if (camera.Kind == CameraKind.Reflection)
            return;

        Matrix4x4.Invert(camera.ViewMatrix * camera.Projection, out var inverse);
        Shader.Globals.Set(QuenliShaderID.CameraRoll, camera.Transform.LocalEuler.Z);
        Shader.Globals.Set(QuenliShaderID.InvViewProjection, inverse);
        if (Instance is not null && ConfigurePlayerAndCamera())
            OnRenderObjectUpdate(camera, refreshRenderPipeline: false);
    }

    /// <summary>Builds the reflection when the camera has moved or a refresh is due.</summary>
    public void OnRenderObjectUpdate(Camera? overrideCam, bool refreshRenderPipeline)
    {
        if ((m_waterProfile is null && m_waterProfileValues is null) || IsUnderwater)
            return;

        if (m_disableAllReflections)
        {
            ClearData(dataOnly: false);
            return;
        }

        m_RenderCamera = overrideCam ?? m_RenderCamera;
        if (!CheckPositionAndRotation())
        {
            if (!AutoRefresh())
            {
                m_frameCheck--;
                return;
            }

            RestartFrameCheck();
        }

        if (m_reflectionTexture is not null)
            BuildReflection(m_waterProfile, refreshRenderPipeline);
    }

    /// <summary>Whether the render camera has moved or turned since the last call.</summary>
    public bool CheckPositionAndRotation()
    {
        if (m_RenderCamera?.Transform is not { } eye)
            return false;

        var hasMoved = Change.Between(eye.Position, m_currentPosition) || Change.Between(eye.Euler, m_currentRotation);
        if (hasMoved)
            (m_currentPosition, m_currentRotation) = (eye.Position, eye.Euler);
        return hasMoved;
    }

    public bool AutoRefresh()
    {
        if (!m_autoRefresh)
            return false;
        if (m_autoUpdateMode == WaterAutoUpdateMode.SceneConditions)
            return m_frameCheck <= 0 && CheckSceneConditions();

        m_currentRefreshRate -= Time.Delta;
        if (m_currentRefreshRate >= 0)
            return false;

        m_currentRefreshRate = m_refreshRate;
        return m_ignoreSceneConditions || CheckSceneConditions();
    }

    /// <summary>Whether the sun or the clock has changed since this last said so.</summary>
    public bool CheckSceneConditions()
    {
        var saved = SceneConditionsData;
        var sunChanged = SunLight is { } sun && (Change.Between(sun.Color, saved.m_sunColor)
            || sun.Intensity != saved.m_sunIntensity
            || Change.Between(sun.Transform.Euler, saved.m_sunDirection));
        var clockChanged = m_sceneProfileExists
            && (QuenliGlobal.GetTimeOfDayHour() != saved.m_hour || QuenliGlobal.GetTimeOfDayMinute() != saved.m_minute);
        if (sunChanged || clockChanged)
            SetSceneConditionsData();
        return sunChanged || clockChanged;
    }

    public void SetSceneConditionsData()
    {
        var saved = SceneConditionsData;
        if (SunLight is { } sun)
            (saved.m_sunColor, saved.m_sunIntensity, saved.m_sunDirection) = (sun.Color, sun.Intensity, sun.Transform.Euler);
        if (m_sceneProfileExists)
            (saved.m_hour, saved.m_minute) = (QuenliGlobal.GetTimeOfDayHour(), QuenliGlobal.GetTimeOfDayMinute());
    }

    private void RestartFrameCheck() => m_frameCheck = Chance.Between(5, 15);

    private void AdoptRefreshSettings()
    {
        RestartFrameCheck();
        m_currentRefreshRate = m_refreshRate;
        m_sceneProfileExists = QuenliUtils.CheckIfSceneProfileExists();
        if (IsPremium || !m_sceneProfileExists || m_waterProfile is not { } profile)
            return;

        m_autoRefresh = profile.m_autoRefresh;
        m_ignoreSceneConditions = profile.m_ignoreSceneConditions;
        m_currentRefreshRate = m_refreshRate = profile.m_refreshRate;
        m_autoUpdateMode = profile.m_autoUpdateMode;
    }

    private void OnAboutToDraw(Camera camera)
    {
        if (camera.Kind == CameraKind.Reflection)
            return;

        var isAbove = camera.Transform.Position.Y > m_seaLevel;
        m_meshRenderer?.SkipsSecondMaterial = isAbove && m_meshRenderer.Material == m_waterMaterial;
        if (!IsUnderwater)
            RequestWhatLiesBehind(camera);
        if (RenderPipeline == EnvironmentRenderer.BuiltIn && Coverage > LeastMirroredShare && ConfigurePlayerAndCamera())
            OnRenderObjectUpdate(null, refreshRenderPipeline: false);

        var hasMirror = !m_disableAllReflections
            && m_waterMaterial?.Properties.GetTexture(QuenliShaderID.m_globalReflectionTexture) is not null;
        var share = hasMirror ? Maths.InverseLerp(LeastMirroredShare, FullyMirroredShare, Coverage) : 0;
        m_waterMaterial?.Properties.Set(_mirrorShare, share);
    }
}
