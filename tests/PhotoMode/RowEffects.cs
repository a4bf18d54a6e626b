/*
 * Lists what can be worked in the photo mode's panels as data: each RowEffect names a row, works
 * it through the Studio, reads the world and holds the expected reading. For puts the list
 * together for one pipeline and for a scene with or without weather. The readers run later and
 * look their objects up afresh, but some expected values are read from the world while the list is
 * being made. For must therefore be called before the photo mode opens.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.PhotoModeTests;

/// <summary>Every row of the photo mode: how it is worked, where in the world that shows, and what must be found there.</summary>
internal static class RowEffects
{
    /// <summary>
    /// The colour PickRed leaves behind, and so the expected value of each Picked effect.
    /// </summary>
    private static readonly Color _red = new(1, 0, 0);

    private static SceneLighting Lighting => SceneLighting.Current;

    /// <summary>
    /// A property and not a stored light, so a reader gets the light that is in the scene at the
    /// time of reading.
    /// </summary>
    private static Light Sun => QuenliUtils.GetMainDirectionalLight(false, false)!;

    private static PropertySet Skybox => Lighting.Skybox!.Properties;

    private static DepthOfField Lens => QuenliAPI.GetDepthOfFieldSettings()!;

    private static ScreenShotter Shotter => Find.First<ScreenShotter>()!;

    /// <summary>
    /// Needs a vegetation manager in the scene. The readers that use it are listed only when Land
    /// is told there is vegetation.
    /// </summary>
    private static VegetationGlobals Grass => Find.First<VegetationManager>()!.Globals;

    private static QuenliUnderwaterEffects Underwater => QuenliUnderwaterEffects.Instance!;

    /// <summary>
    /// Found anew on each reading, since the main camera changes: the player's before opening, the
    /// photo camera while open, and the player's again after closing. The same reader can thus
    /// check the effect and its undoing.
    /// </summary>
    private static Camera Camera => Camera.Main!;

    /// <summary>In an order in which each row is showing when its turn comes.</summary>
    public static IEnumerable<RowEffect> For(PipelineKind pipeline, bool weather)
    {
        var builtIn = pipeline == PipelineKind.BuiltIn;
        // A scene has either the weather rows or the plain light rows, never both. Some names,
        // such as Sun Rotation and Wind Speed, occur in both sets but are read from different
        // places.
        var lighting = weather ? Weather() : Light();
        // Order matters because some choices hide other rows. V-Sync Count takes Target FPS off
        // the panel and sets the frame cap to -1, for example, so Target FPS has its turn first.
        return [.. General(), .. Engine(builtIn), .. Water(), .. Land(weather), .. lighting, .. If(builtIn, Effects(weather))];
    }

    /// <summary>
    /// Choosing a resolution must also switch off the use of the screen's size, hence the pair.
    /// Reset When Closed is worked twice and has to end on Enabled, since the check after closing
    /// expects the other rows to be put back.
    /// </summary>
    private static RowEffect[] General() =>
    [
        Chosen("Screenshot Res.", "2560 x 1440", () => (Shotter.m_useScreenSize, Shotter.m_screenshotResolution),
            (false, ScreenshotResolution.Resolution2560X1440)).Lasting(),
        Chosen("Screenshot Format", "TGA", () => Shotter.m_imageFormat, ImageFileType.Tga).Lasting(),
        Chosen("Show FPS", "Enabled", () => Studio.Mode.m_fpsText!.IsLive, true).Lasting(),
        Chosen("Show Reticule", "Enabled", () => Studio.Mode.m_reticule!.IsActive, true).Lasting(),
        Chosen("Show Rule Of Thirds", "Enabled", () => Studio.Mode.m_ruleOfThirds!.IsActive, true).Lasting(),
        Chosen("Load Last Settings", "Disabled", () => UIConfiguration.Instance!.m_loadFromLastSaved, false).Lasting(),
        Chosen("Reset When Closed", "Disabled", () => UIConfiguration.Instance!.m_resetOnDisable, false).Lasting(),
        Chosen("Reset When Closed", "Enabled", () => UIConfiguration.Instance!.m_resetOnDisable, true).Lasting(),
    ];

    // On the programmable pipeline the shadow and anti-aliasing rows leave the quality level's own values.
    private static RowEffect[] Engine(bool builtIn) =>
    [
        Typed("Global Volume", 0.25f, () => Audio.Volume),
        Typed("LOD Bias", 0.5f, () => Quality.Current.LodBias),
        Typed("Shadow Distance", 333, () => Quality.Current.ShadowDistance, builtIn ? 333 : Quality.Current.ShadowDistance),
        Chosen(
            "Shadow Cascades", "Four Cascade", () => Quality.Current.ShadowCascades,
            builtIn ? 4 : Quality.Current.ShadowCascades),
        .. If(builtIn, Chosen("Shadow Resolution", "Ultra", () => Quality.Current.ShadowResolution, 4096)),
        Typed("Target FPS", 45, () => Screen.FrameCap),
        Chosen("V-Sync Count", "Every V Blank", () => (Screen.VerticalSyncCount, Screen.FrameCap), (1, -1)),
        Chosen("Anti-Alias Level", "None", () => Camera.Get<PostProcessLayer>()?.AntiAliasing ?? Quality.Current.AntiAliasing,
            builtIn ? AntiAliasing.None : Quality.Current.AntiAliasing),
        Typed(
            "Extra Culling Distance", 250, () => Camera.FarClip + Studio.Profile.CullingProfile!.m_additionalCullingDistance,
            1500),
        Typed("Field Of View", 35, () => Camera.FieldOfView),
        Typed("Camera Roll", -20, () => Camera.Transform.Euler.Z, 340),
    ];

    /// <summary>
    /// Depth of field is enabled first and auto focus switched off before a focus distance is
    /// typed. Auto Focus reads true when Disabled is chosen, because the field behind it says that
    /// the system is off.
    /// </summary>
    private static RowEffect[] Effects(bool weather) =>
    [
        .. If(!weather, Typed("Exposure", 2.5f, () => Find.First<Volume>()!.Profile!.Get<Exposure>()!.Key.Value)),
        Chosen("Enable Depth Of Field", "Enabled", () => Lens.IsActive, true),
        Chosen("Auto Focus", "Disabled", () => Camera.Get<AutoDepthOfField>()!.m_disableSystem, true).Lasting(),
        Chosen("Blur Size", "Very Large", () => Lens.KernelSize.Value, BlurKernel.VeryLarge),
        Typed("Focus Distance", 7, () => Lens.FocusDistance.Value),
        Typed("Aperture", 2.8f, () => Lens.Aperture.Value),
        Typed("Focal Length", 120, () => Lens.FocalLength.Value),
    ];

    /// <summary>
    /// The resolution is chosen before reflections are disabled, which hides its row. The extra
    /// distance is read as the custom distance less the saved one, so the two must be equal before
    /// opening for the 80 to read as 80 and for closing to bring back 0.
    /// </summary>
    private static RowEffect[] Water() =>
    [
        Chosen("Reflection Resolution", "High", () => Studio.Profile.m_textureResolution, 1024),
        Typed(
            "Extra Reflection Distance", 80,
            () => Studio.Profile.m_customRenderDistance - Studio.Profile.m_savedWaterRenderDistance),
        Chosen("Reflections Enabled", "Disabled", () => Studio.Profile.m_reflectionSettingsData.m_enableReflections, false),
        Picked("Extra Underwater Fog Color", () => Underwater.m_fogColorMultiplier),
        Typed("Underwater Fog Distance", 0.3f, () => Underwater.m_fogDensity),
        Typed("Underwater FX Volume", 0.9f, () => Underwater.m_playbackVolume),
    ];

    /// <summary>
    /// With vegetation the four global grass and cell rows take the place of the terrain's own two
    /// detail rows. The two ranges reach out to both sides of the centre, so the size of the bounds
    /// is twice the number typed: 1500 gives 3000.
    /// </summary>
    private static RowEffect[] Land(bool hasVegetation) =>
    [
        Chosen("Draw Instanced", "Disabled", () => Terrain.Active!.Instanced, false),
        Typed("Pixel Error", 33, () => Terrain.Active!.PixelError),
        Typed("Base Map Distance", 4321, () => Terrain.Active!.BaseMapDistance),
        Typed("Terrain Range", 1500, () => Camera.Get<TerrainLoader>()!.m_loadingBoundsRegular.size.z, 3000).Lasting(),
        Typed("Impostor Range", 2500, () => Camera.Get<TerrainLoader>()!.m_loadingBoundsImpostor.size.x, 5000).Lasting(),
        .. If(hasVegetation,
            Typed("Global Grass Density", 2, () => Grass.Density).Lasting(),
            Typed("Global Grass Distance", 0.5f, () => Grass.Distance).Lasting(),
            Typed("Global Camera Cell Distance", 3, () => Grass.CellDistance).Lasting(),
            Typed("Global Camera Cell Subdivision", -2, () => Grass.CellSubdivision).Lasting()),
        .. If(!hasVegetation,
            Typed("Detail Density", 0.3f, () => Terrain.Active!.DetailDensity),
            Typed("Detail Distance", 222, () => Terrain.Active!.DetailDistance)),
    ];

    /// <summary>
    /// The time is read as hour times 100 plus minute, so 17.75 becomes 17 and 45, or 1745. Snow is
    /// pressed on and off again before Rain, as the two buttons exclude each other. Weather Enabled
    /// comes last because it hides Rain, and with the rain still falling it can show that it stops
    /// it.
    /// </summary>
    private static RowEffect[] Weather() =>
    [
        Typed("Current Time", 17.75f, () => QuenliAPI.GetTimeOfDayHour() * 100 + QuenliAPI.GetTimeOfDayMinute(), 1745),
        Typed("Sun Rotation", 45, QuenliAPI.GetTimeOfDaySunRotation),
        Chosen("Time of Day Enabled", "Enabled", QuenliAPI.GetTimeOfDayEnabled, true),
        Typed("Time Scale", 12, QuenliAPI.GetTimeOfDayTimeScale),
        Picked("Extra Fog Color", () => Tsq_VFX_Atmosphere.Instance!.AdditionalFogColor),
        Typed("Extra Fog Distance", 0.02f, () => Tsq_VFX_Atmosphere.Instance!.AdditionalFogDistanceExponential),
        Typed("Wind Direction", 0.6f, () => Studio.Weather.WindDirection),
        Typed("Wind Speed", 0.9f, () => Studio.Weather.WindSpeed),
        new("Snow", studio => studio.Press("Snow"), () => QuenliAPI.IsSnowing(), true),
        new("Snow", studio => studio.Press("Snow"), () => QuenliAPI.IsSnowing(), false),
        new("Rain", studio => studio.Press("Rain"), () => QuenliAPI.IsRaining(), true),
        Chosen("Weather Enabled", "Disabled", () => (Studio.Weather.m_enableRain, QuenliAPI.IsRaining()), (false, false)),
    ];

    /// <summary>
    /// The rows under an override are given to Overridden, which works the switch around them. Wind
    /// Direction is typed as a fraction of a full turn, so 0.25 is read from the wind zone as 90
    /// degrees. Fog Density is typed before the mode becomes Linear, and Fog Start and Fog End
    /// after it.
    /// </summary>
    private static RowEffect[] Light() =>
    [
        Picked("Sky Ambient Color", () => Lighting.AmbientSky),
        Picked("Equator Ambient Color", () => Lighting.AmbientEquator),
        Picked("Ground Ambient Color", () => Lighting.AmbientGround),
        .. Overridden("Override Sun",
            Typed("Sun Rotation", 200, () => Sun.Transform.Euler.Y),
            Typed("Sun Pitch", 15, () => Sun.Transform.Euler.X),
            Typed("Sun Intensity", 3, () => Sun.Intensity),
            Picked("Sun Color", () => Sun.Color)),
        .. Overridden("Override Fog",
            Typed("Fog Density", 0.04f, () => Lighting.FogDensity),
            Chosen("Fog Mode", "Linear", () => Lighting.FogMode, FogMode.Linear),
            Typed("Fog Start", 20, () => Lighting.FogStart),
            Typed("Fog End", 900, () => Lighting.FogEnd),
            Picked("Fog Color", () => Lighting.FogColor)),
        .. Overridden("Override Skybox",
            Typed("Skybox Rotation", 90, () => Skybox.GetFloat("_Rotation")),
            Typed("Skybox Exposure", 3, () => Skybox.GetFloat("_Exposure")),
            Picked("Skybox Tint Color", () => Skybox.GetColor("_Tint"))),
        .. Overridden("Override Wind",
            Typed("Wind Direction", 0.25f, () => Find.First<WindZone>()!.Transform.Euler.Y, 90),
            Typed("Wind Speed", 0.9f, () => Find.First<WindZone>()!.Strength)),
    ];

    /// <summary>Switching an override off brings back what was captured, and switching it on again the player's values.</summary>
    private static RowEffect[] Overridden(string row, params RowEffect[] governed)
    {
        // Read at once, while the list is being made. Taken after opening or after the first
        // change, it would no longer be what the scene had to begin with.
        var captured = ReadAll();
        // The first Enabled must change nothing, so it expects the captured values. Disabled
        // expects them again after the governed rows have been worked, and the last Enabled
        // expects the typed ones, for wind "90, 0.9".
        return
        [
            Chosen(row, "Enabled", ReadAll, captured),
            .. governed,
            Chosen(row, "Disabled", ReadAll, captured),
            Chosen(row, "Enabled", ReadAll, string.Join(", ", governed.Select(effect => effect.Expected))),
        ];

        // Joins the readings into one text so that a single effect can check the whole group. Read
        // and Expected must therefore print alike, which the rounding in Typed sees to.
        string ReadAll() => string.Join(", ", governed.Select(effect => effect.Read()));
    }

    /// <summary>
    /// The effects are created before the condition is looked at, even if they are then dropped. An
    /// expected value that needs an object missing from the scene must not be read in the
    /// arguments.
    /// </summary>
    private static RowEffect[] If(bool built, params RowEffect[] effects) => built ? effects : [];

    /// <summary>
    /// The cast makes the lambda fit only Func&lt;double&gt;, so this goes to the overload below
    /// and does not call itself.
    /// </summary>
    private static RowEffect Typed(string row, float value, Func<float> read, double? expected = null) =>
        Typed(row, value, () => (double)read(), expected);

    /// <summary>
    /// Three decimals hide the noise of floats: 0.9f widens to 0.89999998 and rounds to 0.9. Adding
    /// 0 turns a negative zero into a plain one, which would otherwise print as "-0" in a joined
    /// text. The expected value is given where the world holds another number than the one typed,
    /// as with a camera roll of -20 that reads 340.
    /// </summary>
    private static RowEffect Typed(string row, float value, Func<double> read, double? expected = null) =>
        new(row, studio => studio.Type(row, $"{value}"), () => Math.Round(read(), 3) + 0, Math.Round(expected ?? value, 3));

    /// <summary>
    /// T is the type of both reading and expectation, so the two are boxed alike and can be
    /// compared as objects.
    /// </summary>
    private static RowEffect Chosen<T>(string row, string option, Func<T> read, T expected)
        where T : notnull => new(row, studio => studio.Choose(row, option), () => read(), expected);

    /// <summary>
    /// Takes no expected value, since the colour is fixed by PickRed.
    /// </summary>
    private static RowEffect Picked(string row, Func<Color> read) => new(row, studio => studio.PickRed(row), () => read(), _red);
}

/// <summary>
/// Read and Expected are compared as plain objects, so they must hold the same type: a boxed float
/// never equals a boxed double, whatever the number. Work needs the photo mode open, while Read
/// also runs before opening and after closing for effects that are put back.
/// </summary>
internal sealed record RowEffect(string Row, Action<Studio> Work, Func<object> Read, object Expected)
{
    /// <summary>
    /// True unless Lasting made the copy, as the setter is private. The row test compares readings
    /// from before opening and after closing just for effects where this holds.
    /// </summary>
    public bool IsPutBack { get; private init; } = true;

    /// <summary>For an effect that closing does not undo, or that goes with the photo mode's own objects.</summary>
    public RowEffect Lasting() => this with { IsPutBack = false };
}
