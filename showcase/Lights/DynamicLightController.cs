namespace QuenliRoads.Showcase;

/// <summary>Fades its light out with the distance to whichever camera is about to draw.</summary>
public sealed class DynamicLightController : Component
{
    private Light? m_light;
    private float m_origIntensity;
    private float m_origRange;

    /// <summary>From this distance on, the light is off.</summary>
    public float maxDisplayDistance { get; set; } = 50;

    /// <summary>The width of the band in which it fades.</summary>
    public float attenuationDistance { get; set; } = 5;

    public Curve intensityCurve { get; set; } = Curve.Linear((0, 0), (1, 1));
    public Curve rangeCurve { get; set; } = Curve.Linear((0, 0), (1, 1));

    private LightFlicker? m_flicker { get => field.OrNull(); set; }

    private float BaseIntensity => m_flicker?.modifiedIntensity ?? m_origIntensity;

    public void UpdateForCamera(Camera camera)
    {
        if (!IsLive || m_light.OrNull() is not { } light)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, light.Transform.Position);
        light.Enabled = distance < maxDisplayDistance;
        if (!light.Enabled)
            return;

        var fade = 1 - Maths.InverseLerp(maxDisplayDistance - attenuationDistance, maxDisplayDistance, distance);
        light.Intensity = intensityCurve.Evaluate(fade) * BaseIntensity;
        light.Range = rangeCurve.Evaluate(fade) * m_origRange;
    }

    /// <summary>Gives the light its unfaded values back.</summary>
    public void Reset()
    {
        if (m_light.OrNull() is { } light)
            (light.Enabled, light.Intensity, light.Range) = (Enabled, BaseIntensity, m_origRange);
    }

    protected override void OnWake()
    {
        m_light = Get<Light>().Required();
        (m_origIntensity, m_origRange) = (m_light.Intensity, m_light.Range);
        m_flicker = Get<LightFlicker>();
        DynamicLightsManager.AddLight(this);
    }

    protected override void OnDestroy() => DynamicLightsManager.RemoveLight(this);
}
