/*
 * Builds the engine panel: volume, detail bias, shadows, vertical sync and frame cap.
 * CreateEngineSettingsUI reads the running settings into Values, then adds the rows that suit the
 * render pipeline, and a row's Apply writes the choice back to Audio, Quality or Screen. Shadow
 * rows reach Quality through ShadowQuality, which is null off the built-in pipeline, so their
 * assignments are skipped there. Vertical sync and the frame cap depend on each other and meet in
 * ApplyFrameCap.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The engine quality panel. A programmable pipeline keeps its shadow settings to itself, so there those rows change nothing.
public sealed partial class PhotoMode
{
    private const int LowestShadowTexels = 512;

    private HeaderRow m_engineSettingsGeneralHeader => field ??= new(this, "General Settings");

    private SliderRow m_engineVolume => field ??= new(this, "Global Volume")
    {
        Value = () => ref Values.m_globalVolume,
        Range = () => Ranges.m_globalVolume,
        TypedRange = () => Ranges.m_0To1,
        Apply = volume => Audio.Volume = volume,
    };

    /// <summary>
    /// On the premium pipeline the target is null, and the null-conditional assignment then does
    /// nothing.
    /// </summary>
    private SliderRow m_engineLODBias => field ??= new(this, "LOD Bias")
    {
        Value = () => ref Values.m_lodBias,
        Range = () => Ranges.m_lodBias,
        Apply = bias => (IsPremium ? null : Quality.Current)?.LodBias = bias,
        AppliesWhilePulling = true,
    };

    private HeaderRow m_engineSettingsShadowHeader => field ??= new(this, "Shadow Settings");

    private SliderRow m_engineShadowDistance => field ??= new(this, "Shadow Distance")
    {
        Value = () => ref Values.m_shadowDistance,
        Range = () => Ranges.m_shadowDistance,
        Apply = distance => ShadowQuality?.ShadowDistance = distance,
    };

    /// <summary>
    /// Stores the cascade count, not the list index. The same index can mean different counts:
    /// index 2 is 4 on the built-in pipeline but 3 elsewhere. Labels and counts are paired by
    /// position.
    /// </summary>
    private DropdownRow<int> m_engineShadowCascades => field ??= new(
        this, "Shadow Cascades", PhotoModeValues.GetShadowCascadeOptions(), IsBuiltIn ? [1, 2, 4] : [1, 2, 3, 4])
    {
        Value = () => ref Values.m_shadowCascades,
        Apply = count => ShadowQuality?.ShadowCascades = count,
    };

    private IndexRow m_engineShadownResolution => field ??= new(
        this, "Shadow Resolution", PhotoModeValues.GetShadowQualityOptions())
    {
        Value = () => ref Values.m_shadowResolution,
        Apply = level => ShadowQuality?.ShadowResolution = ShadowTexels(level),
    };

    private HeaderRow m_engineSettingsVSyncHeader => field ??= new(this, "V-Sync Settings");

    private IndexRow m_engineVSync => field ??= new(this, "V-Sync Count", PhotoModeValues.GetVsyncOptions())
    {
        Value = () => ref Values.m_vSync,
        Apply = count =>
        {
            Screen.VerticalSyncCount = count;
            // Values.m_vSync decides the cap, not count, so the row's new value must be in Values
            // before Apply runs.
            ApplyFrameCap();
        },
    };

    /// <summary>
    /// The target matters, and the row is shown, only with vertical sync off. Apply ignores its
    /// argument because ApplyFrameCap reads the stored target.
    /// </summary>
    private IntSliderRow m_engineTargetFPS => field ??= new(this, "Target FPS")
    {
        Value = () => ref Values.m_targetFPS,
        Range = () => new(Ranges.m_targetFPS.X, Ranges.m_targetFPS.Y),
        Apply = _ => ApplyFrameCap(),
        ShownWhen = () => Values.m_vSync == 0,
    };

    private QualityLevel? ShadowQuality => IsBuiltIn ? Quality.Current : null;

    public void SetEngineVolume(float value) => m_engineVolume.Slide(value);

    public void SetEngineVolume(string text) => m_engineVolume.Type(text);

    public void SetEngineLODBias(float value) => m_engineLODBias.Slide(value);

    public void SetEngineLODBias(string text) => m_engineLODBias.Type(text);

    public void SetEngineShadowDistance(float value) => m_engineShadowDistance.Slide(value);

    public void SetEngineShadowDistance(string text) => m_engineShadowDistance.Type(text);

    public void SetEngineShadowCascades(int index) => m_engineShadowCascades.Choose(index);

    public void SetEngineShadowResolution(int index) => m_engineShadownResolution.Choose(index);

    public void SetEngineVSync(int index) => m_engineVSync.Choose(index);

    public void SetEngineTargetFPS(float value) => m_engineTargetFPS.Slide(value);

    public void SetEngineTargetFPS(string text) => m_engineTargetFPS.Type(text);

    /// <summary>
    /// Each level doubles the resolution: 0 gives 512, 1 gives 1024 and 3 gives 4096.
    /// </summary>
    private static int ShadowTexels(int level) => LowestShadowTexels << level;

    private static void ReadEngineSettings(PhotoModeValues into) =>
        (into.m_vSync, into.m_targetFPS, into.m_globalVolume) = (Screen.VerticalSyncCount, Screen.FrameCap, Audio.Volume);

    private static void ReadQuality(PhotoModeValues into)
    {
        into.m_lodBias = Quality.Current.LodBias;
        into.m_shadowDistance = Quality.Current.ShadowDistance;
        into.m_shadowCascades = Quality.Current.ShadowCascades;
        // Undoes ShadowTexels: 2048 / 512 is 4, whose base-2 logarithm is 2. Sizes in between
        // round down, so 3072 also gives level 2, and a size below 512 divides to 0 and gives
        // level 0.
        into.m_shadowResolution = int.Log2(Quality.Current.ShadowResolution / LowestShadowTexels);
    }

    private void CreateEngineSettingsUI()
    {
        if (m_transformSettings.m_engine is not { } panel)
            return;

        // Building a row applies its value, so the bias is read on every pipeline: opening must not change the picture.
        ReadEngineSettings(Values);
        Values.m_lodBias = Quality.Current.LodBias;
        // The shadow values are read only where the shadow rows can write them back.
        if (IsBuiltIn)
            ReadQuality(Values);

        AddRows(panel, m_engineSettingsGeneralHeader, m_engineVolume);
        // Three sets of rows result: Pocket has volume and sync only, the built-in pipeline has
        // all the rows, and the rest lack the shadow resolution.
        if (m_renderPipeline != EnvironmentRenderer.Pocket)
            AddRows(panel, m_engineLODBias, m_engineSettingsShadowHeader, m_engineShadowDistance, m_engineShadowCascades);
        if (IsBuiltIn)
            AddRows(panel, m_engineShadownResolution);
        AddRows(panel, m_engineSettingsVSyncHeader, m_engineVSync, m_engineTargetFPS);
    }

    private void RefreshEngineRows() => Refresh(
        m_engineVolume, m_engineLODBias, m_engineShadownResolution, m_engineVSync, m_engineTargetFPS, m_engineShadowDistance,
        m_engineShadowCascades);

    /// <summary>
    /// While vertical sync is on, the cap is -1 whatever the target. The target stays in Values and
    /// is used again once the count is back to 0, which is why both rows end here.
    /// </summary>
    private void ApplyFrameCap() => Screen.FrameCap = Values.m_vSync == 0 ? Values.m_targetFPS : -1;
}
