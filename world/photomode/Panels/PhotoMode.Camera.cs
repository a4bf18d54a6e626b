/*
 * Builds the camera panel and carries its values to the post-processing layer, the camera and the
 * culling settings. CreateCameraSettingsUI first reads the present state into Values and then adds
 * the rows, whose Apply callbacks write back what is chosen. The public setters only pass a slider
 * position, typed text or a list index on to their row. Rows are created on first use and then
 * kept.
 */
namespace QuenliRoads.World;

// The camera panel.
public sealed partial class PhotoMode
{
    private HeaderRow m_cameraSettingsGeneralHeader => field ??= new(this, "General Settings");

    /// <summary>
    /// The list index is cast straight to AntiAliasing, and ReadCamera casts back, so the options
    /// must stay in the order of the enum's numbers.
    /// </summary>
    private IndexRow m_engineAA => field ??= new(this, "Anti-Alias Level", PhotoModeValues.GetAntiAliasingOptions())
    {
        Value = () => ref Values.m_antiAliasing,
        Apply = index => m_postProcessingLayer?.AntiAliasing = (AntiAliasing)index,
        AppliesWhilePulling = true,
        ShownWhen = () => !IsBuiltIn || m_postProcessingLayer is not null,
    };

    /// <summary>
    /// The second distance handed over is the far clip plane plus the extra, so 1000 and 200 give
    /// 1200. ReadCamera has to fill m_farClipPlane first.
    /// </summary>
    private SliderRow m_cullingDistance => field ??= new(this, "Extra Culling Distance")
    {
        Value = () => ref Values.m_quenliCullinDistance,
        Range = () => Ranges.m_quenliCullinDistance,
        Apply = extra => QuenliAPI.SetCullingSettings(extra, Values.m_farClipPlane + extra),
    };

    private SliderRow m_fieldOfView => field ??= new(this, "Field Of View")
    {
        Value = () => ref Values.m_fieldOfView,
        Range = () => Ranges.m_fieldOfView,
        Apply = degrees => m_targetCamera?.FieldOfView = degrees,
    };

    private SliderRow m_cameraRoll => field ??= new(this, "Camera Roll")
    {
        Value = () => ref Values.m_cameraRoll,
        Range = () => Ranges.m_cameraRoll,
        Apply = degrees => QuenliAPI.SetCameraRoll(degrees, m_targetCamera),
    };

    public void SetEngineAA(int index) => m_engineAA.Choose(index);

    public void SetEngineCullingDistance(float value) => m_cullingDistance.Slide(value);

    public void SetEngineCullingDistance(string text) => m_cullingDistance.Type(text);

    public void SetEngineFieldOfView(float value) => m_fieldOfView.Slide(value);

    public void SetEngineFieldOfView(string text) => m_fieldOfView.Type(text);

    public void SetEngineCameraRoll(float value) => m_cameraRoll.Slide(value);

    public void SetEngineCameraRoll(string text) => m_cameraRoll.Type(text);

    /// <summary>
    /// Leaves the fields of a missing layer or camera as they were. A roll read as 350 comes out as
    /// -10, and adding 0f turns a rounded negative zero into plain zero.
    /// </summary>
    private void ReadCamera(PhotoModeValues into)
    {
        if (m_postProcessingLayer is { } layer)
            into.m_antiAliasing = (int)layer.AntiAliasing;
        if (m_targetCamera is not { } camera)
            return;

        into.m_fieldOfView = camera.FieldOfView;
        into.m_farClipPlane = camera.FarClip;

        // Angles read back from 0 to 360, with rounding noise; the row runs either way from level.
        into.m_cameraRoll = MathF.Round(Maths.AngleBetween(0, QuenliAPI.GetCameraRoll(camera)), 2) + 0f;
    }

    private void CreateCameraSettingsUI()
    {
        if (m_transformSettings.m_camera is not { } panel)
            return;

        // Reading comes before AddRows, because a new row applies its value and would otherwise
        // push unread values onto the camera.
        ReadCamera(Values);
        QuenliAPI.GetCullingSettings(out Values.m_quenliCullinDistance);

        AddRows(panel, m_cameraSettingsGeneralHeader, m_engineAA);
        if (m_sceneProfile is not null)
            AddRows(panel, m_cullingDistance);
        if (m_targetCamera is not null)
            AddRows(panel, m_fieldOfView, m_cameraRoll);
    }

    private void RefreshCameraRows() => Refresh(m_engineAA, m_fieldOfView, m_cameraRoll, m_cullingDistance);
}
