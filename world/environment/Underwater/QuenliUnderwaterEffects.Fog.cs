/*
 * Swaps the scene's fog for underwater fog and back, and drives the post effects below the
 * surface. UpdateSurfaceFogSettings saves the scene's fog, UpdateUnderwaterFog writes over it
 * while the camera is submerged, and UpdateSurfaceFog restores it. The save has to come before the
 * first underwater write, or the underwater fog would be kept as the surface's. On the premium
 * pipeline none of these touches the scene's fog, and just m_fogColor is kept up to date.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Fog and post effects.
public sealed partial class QuenliUnderwaterEffects
{
    public bool m_supportFog = true;

    /// <summary>From the surface down to <see cref="m_fogDepth"/>.</summary>
    public Gradient? m_fogColorGradient;
    public bool m_overrideFogColor;
    /// <summary>
    /// Read by time of day, at m_timeOfDayValue, where m_fogColorGradient is read by depth.
    /// </summary>
    public Gradient? m_overrideFogColorGradient;
    public Curve? m_overrideFogColorMultiplier;
    public float m_timeOfDayValue = 0.5f;
    public Color m_overrideFogMultiplier = Color.Clear;
    public Color m_fogColor = new(0.533f, 0.764f, 1);

    /// <summary>Added to the fog's colour, channel by channel; a channel below 0 is left alone.</summary>
    public Color m_fogColorMultiplier = Color.Black;
    /// <summary>
    /// The camera's depth is divided by this, so it has to be above 0.
    /// </summary>
    public float m_fogDepth = 100;
    public float m_fogDistance = 45;
    public float m_premiumFogDistance = 30;
    /// <summary>
    /// Below 0, the fog starts behind the camera, so nothing is quite clear: linear fog from -4 to
    /// 45 already has 4/49, about 8 percent, at the camera.
    /// </summary>
    public float m_nearFogDistance = -4;
    public float m_fogDensity = 0.045f;
    public Vector2 m_anisotropyMinMax = new(0.225f, 0);
    public Vector2 m_exposureMinMax = new(16, 18);

    // The scene's fog as it was above water.
    public Color m_surfaceFogColor;
    public float m_surfaceFogDensity;
    public float m_surfaceFogStartDistance;
    public float m_surfaceFogEndDistance = NothingSaved;

    public bool m_enableTransitionFX = true;
    public bool m_supportPostFX = true;
    public float m_constUnderwaterPostExposure;
    public Color m_constUnderwaterColorFilter = Color.White;
    public Curve m_gradientUnderwaterPostExposure = Curve.Constant(0);
    public Gradient m_gradientUnderwaterColorFilter = new();

    /// <summary>
    /// Marks that no fog was saved yet. It is compared exactly, which works because it is only
    /// assigned and never calculated.
    /// </summary>
    private const float NothingSaved = -99;

    /// <summary>
    /// Kept with the saved values because SceneLighting.Current may be another scene's by the time
    /// they are put back.
    /// </summary>
    private SceneLighting? _surfaceLighting;

    /// <summary>
    /// The getter goes through OrNull, so the null operators used on this property act on its
    /// answer and not on the raw field. The other scene references here work the same way.
    /// </summary>
    public SceneObject? m_underwaterPostFX { get => field.OrNull(); set; }

    public SceneObject? m_underwaterTransitionPostFX { get => field.OrNull(); set; }

    public VolumeProfile? m_postProcessProfile { get => field.OrNull(); set; }

    public static Gradient CreateGradient() =>
        new((0, Color.Hex(0x0C233A)), (0.5f, Color.Hex(0x5686BC)), (1, Color.Hex(0x5C9BE0)));

    public void UpdateUnderwaterFog()
    {
        if (!m_supportFog || m_fogColorGradient is null || m_playerCamera is null || !IsCameraSubmerged)
            return;

        if (!m_overrideFogColor)
        {
            // The depth as a fraction: with the sea level at 50, the camera at 30 and a fog depth
            // of 100, this is 0.2. Below the fog depth it stays at 1, the last colour of the
            // gradient.
            m_fogColor = FogAt(m_fogColorGradient, Maths.Clamp01((m_seaLevel - m_playerCamera.Position.Y) / m_fogDepth));
        }
        else if (m_overrideFogColorGradient is not null)
        {
            // Without a multiplier curve the strength is 1. If the override is on but has no
            // gradient, m_fogColor keeps its last value.
            var strength = m_overrideFogColorMultiplier?.Evaluate(m_timeOfDayValue) ?? 1;
            m_fogColor = m_overrideFogColorGradient.Evaluate(m_timeOfDayValue) * m_overrideFogMultiplier * strength;
        }

        if (!IsPremium)
            SetFog(SceneLighting.Current, m_fogColor, m_fogDensity, m_nearFogDistance, m_fogDistance);
    }

    /// <summary>Saves the scene's fog.</summary>
    public void UpdateSurfaceFogSettings()
    {
        if (IsPremium)
            return;

        var lighting = _surfaceLighting = SceneLighting.Current;
        (m_surfaceFogColor, m_surfaceFogDensity) = (lighting.FogColor, lighting.FogDensity);
        (m_surfaceFogStartDistance, m_surfaceFogEndDistance) = (lighting.FogStart, lighting.FogEnd);
    }

    /// <summary>Puts the saved fog back, into the scene that it came from.</summary>
    /// <param name="createVolume">Only the premium pipeline keeps its fog in a volume.</param>
    public void UpdateSurfaceFog(bool createVolume = false)
    {
        // Does nothing until a save has been made, so a call that comes too early can't put the
        // initial field values into the scene.
        if (!IsPremium && m_surfaceFogEndDistance != NothingSaved && _surfaceLighting is { } lighting)
            SetFog(lighting, m_surfaceFogColor, m_surfaceFogDensity, m_surfaceFogStartDistance, m_surfaceFogEndDistance);
    }

    public void UpdateUnderwaterPostFX()
    {
        if (!m_supportPostFX)
            return;

        // Looked up once and then kept; while there is no object or volume to take it from, each
        // call tries again.
        m_postProcessProfile ??= m_underwaterPostFX?.Get<Volume>()?.Profile;
        if (m_postProcessProfile?.Get<ColorGrading>() is not { } grading)
            return;

        var time = QuenliGlobal.GetTimeOfDayMainValue();
        // The gradients follow the time of day, which needs a weather; without one the constant
        // values apply.
        grading.PostExposure.Value =
            Weather is null ? m_constUnderwaterPostExposure : m_gradientUnderwaterPostExposure.Evaluate(time);
        grading.Filter.Value = Weather is null ? m_constUnderwaterColorFilter : m_gradientUnderwaterColorFilter.Evaluate(time);
    }

    /// <summary>Puts the transition object on the surface, making it if need be, or destroys it.</summary>
    public void SetupTransitionVFX(bool status)
    {
        if (!status)
        {
            m_underwaterTransitionPostFX?.Destroy();
            return;
        }

        // Looks in the scene by name before spawning, so an object made earlier is taken up again
        // instead of doubled. Setting the name below is what lets a later search find it.
        m_underwaterTransitionPostFX ??= Find.Named(underwaterTransitionObjectName)
            ?? TsqS_WaterSystem.Instance?.m_waterProfile?.m_transitionFXPrefab?.Spawn();
        if (m_underwaterTransitionPostFX is not { } transition)
            return;

        transition.Name = underwaterTransitionObjectName;
        transition.Transform.SetParent(Transform);
        transition.Transform.Position = new Vector3(0, m_seaLevel, 0);
    }

    private static void SetFog(SceneLighting lighting, Color color, float density, float start, float end) =>
        (lighting.FogColor, lighting.FogDensity, lighting.FogStart, lighting.FogEnd) = (color, density, start, end);

    /// <summary>
    /// Adds and limits to 0 to 1: 0.75 lifted by 0.5 gives 1, and a lift of -1 returns 0.75
    /// unchanged.
    /// </summary>
    private static float Lift(float channel, float amount) => amount >= 0 ? Maths.Clamp01(channel + amount) : channel;

    /// <summary>
    /// Tints the gradient's colour with the main light and then lifts red, green and blue, but not
    /// alpha. With no light it returns the plain gradient colour, without the lift.
    /// </summary>
    private Color FogAt(Gradient gradient, float depth)
    {
        var color = gradient.Evaluate(depth);
        if (m_mainLight is null)
            return color;

        color *= m_mainLight.Color;
        var lift = m_fogColorMultiplier;
        return new Color(Lift(color.R, lift.R), Lift(color.G, lift.G), Lift(color.B, lift.B), color.A);
    }

    private void ShowPostEffects(bool shown)
    {
        m_underwaterTransitionPostFX?.SetActive(shown);
        m_underwaterPostFX?.SetActive(shown);
    }
}
