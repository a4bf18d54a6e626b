namespace QuenliRoads.Engine;

/// <summary>A light that shines along its forward axis, or all round. One directional light counts at a time: the sun.</summary>
public sealed class Light : Component
{
    private const float Daylight = 6500;

    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface that faces the sun, or stands a metre from a lamp, comes out white.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>In kelvin. Lower ones tint the light towards red, higher ones towards blue.</summary>
    public float Temperature { get; set; } = Daylight;

    /// <summary>Where a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How dark the sun's shadows are, 0 (none) to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>For each layer, how far from the camera its objects cast the sun's shadows; 0 for no limit of its own.</summary>
    public float[] LayerShadowDistances { get; } = new float[Layers.Count];

    /// <summary>
    /// A repeating pattern that the sun shines through. Its red channel dims or, above a half, gathers the light.
    /// </summary>
    public Texture? Cookie { get => field.OrNull(); set; }

    /// <summary>The metres after which the <see cref="Cookie"/> repeats.</summary>
    public float CookieSize { get; set; } = 10;

    internal Vector3 Radiance => Color.ToLinear().AsVector3() * TemperatureTint * Intensity;

    // A glowing body's spectrum against that of daylight, scaled to leave green as it is.
    private Vector3 TemperatureTint =>
        Vector3.Exp(new Vector3(-2600, 0, 4800) * (1 / Daylight - 1 / Math.Max(Temperature, 1000)));

    internal static Light? FindSun()
    {
        if (SceneLighting.Current.Sun is { IsLive: true, Kind: LightKind.Directional } chosen)
            return chosen;

        Light? brightest = null;
        foreach (var light in Find.Live<Light>())
        {
            if (light.Kind == LightKind.Directional && (brightest is null || light.Intensity > brightest.Intensity))
                brightest = light;
        }

        return brightest;
    }
}

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>The sun's shadows. Soft ones get their blurred edge only on the quality levels that can afford it.</summary>
public enum LightShadows
{
    None,
    Hard,
    Soft,
}
