using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// Eases the global depth of field's focus towards what the camera looks at. It focuses on the built-in pipeline only.
/// </summary>
public sealed partial class AutoDepthOfField : Component
{
    private const float ShortestRestingFocus = 20;
    private const float RestingFocus = 100;
    private const float FarClipShareWhenOff = 0.25f;

    public bool m_disableSystem;

    /// <summary>With the player in the way, the focus goes to the maximum distance.</summary>
    public bool m_interactWithPlayer = true;

    public EnvironmentRenderer m_renderPipeLine;
    public DOFTrackingType m_trackingType = DOFTrackingType.FollowScreen;

    /// <summary>Added to the measured distance; with a fixed offset it is the distance itself.</summary>
    public float m_focusOffset;

    /// <summary>Layers 0, 9, 10 and 11.</summary>
    public int m_targetLayer = 0xE01;

    public float m_maxFocusDistance = 100;
    public float m_actualFocusDistance = 1;
    public float m_dofAperture = 7.5f;
    public float m_dofFocalLength = 30;
    public bool m_debug;
    public string m_playerTag = "Player";

    private DepthOfField? m_dof;

    public Camera? m_sourceCamera { get => field.OrNull(); set; }

    public SceneObject? m_targetObject { get => field.OrNull(); set; }

    private bool IsBuiltIn => m_renderPipeLine == EnvironmentRenderer.BuiltIn;

    public void SetupAutoFocus()
    {
        m_renderPipeLine = QuenliUtils.GetActivePipeline();
        m_sourceCamera ??= QuenliUtils.GetCamera();
        if (m_sourceCamera is null)
        {
            GiveUp("DOF Autofocus exiting, unable to find main camera!");
            return;
        }

        if (m_trackingType == DOFTrackingType.FollowTarget && m_targetObject is null)
        {
            Log.Info("Tracking target is missing, falling back to follow screen!");
            m_trackingType = DOFTrackingType.FollowScreen;
        }

        if (m_dof is null)
            GetDepthOfFieldComponent();
        m_dof?.FocusDistance.Value = m_maxFocusDistance;
    }

    public void GetDepthOfFieldComponent()
    {
        if (!IsBuiltIn)
            return;

        var profile = QuenliAPI.GetGlobalProcessingProfile();
        m_dof ??= profile?.Get<DepthOfField>();
        if (m_dof is null)
        {
            GiveUp(profile is null
                ? "DOF Autofocus exiting, unable to global post processing profile!"
                : "DOF Autofocus exiting, unable to find dof settings!");
            return;
        }

        m_dof.FocusDistance.Overrides = true;
        m_maxDistanceExceeded = true;
    }

    public void GetCurrentDepthOfFieldSettings()
    {
        if (m_dof is not null)
            (m_dofAperture, m_dofFocalLength) = (m_dof.Aperture.Value, m_dof.FocalLength.Value);
    }

    public void SetDOFMainSettings(float aperture, float focalLength)
    {
        if (m_dof is null)
            GetDepthOfFieldComponent();
        m_dof?.Aperture.Value = aperture;
        m_dof?.FocalLength.Value = focalLength;
    }

    /// <summary>Switching off sends the focus far away; switching on is left to the next frame's tracking.</summary>
    public void SetDOFStatus(bool enabled)
    {
        if (!enabled && m_sourceCamera is { } camera)
            m_dof?.FocusDistance.Value = camera.FarClip * FarClipShareWhenOff;
    }

    /// <summary>Keeps a close focus from blurring the whole picture once nothing moves it any more.</summary>
    public void SetEditorDepthOfFieldSettings()
    {
        if (m_dof?.FocusDistance is { Value: < ShortestRestingFocus } focus)
            focus.Value = RestingFocus;
    }

    protected override void OnStart()
    {
        SetupAutoFocus();
        GetCurrentDepthOfFieldSettings();
    }

    protected override void OnUpdate()
    {
        if (!m_disableSystem && (!IsBuiltIn || (m_sourceCamera is not null && m_dof is not null)))
            UpdateDofTrackingPoint();
    }

    protected override void OnDisable()
    {
        ReportFocus();
        SetEditorDepthOfFieldSettings();
    }

    protected override void OnDestroy()
    {
        SetEditorDepthOfFieldSettings();
        SetDOFStatus(false);
        RemoveDebugSphere();
    }

    private void ReportFocus() => QuenliGlobal.Instance?.SceneProfile.m_depthOfFieldFocusDistance = m_actualFocusDistance;

    private void GiveUp(string reason)
    {
        Log.Info(reason);
        Enabled = false;
    }
}
