namespace QuenliRoads.Engine;

/// <summary>A scene's fog, ambient light, sky and reflections.</summary>
public sealed class SceneLighting
{
    /// <summary>The lighting in force: that of the active scene.</summary>
    public static SceneLighting Current => Scenes.Active.Lighting;

    public bool Fog { get; set; }

    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    public Color FogColor { get; set; } = Color.Grey;

    /// <summary>For the two exponential modes.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>For the linear mode.</summary>
    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 300;

    public AmbientMode AmbientMode { get; set; } = AmbientMode.Trilight;

    public Color AmbientSky { get; set; } = Color.Hex(0x8FA9CC);

    public Color AmbientEquator { get; set; } = Color.Hex(0x7D8590);

    public Color AmbientGround { get; set; } = Color.Hex(0x4A453E);

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>Drawn on a sphere about the camera, after everything opaque.</summary>
    public Material? Skybox { get => field.OrNull(); set; }

    /// <summary>The directional light to use while it is live; otherwise the brightest one is.</summary>
    public Light? Sun { get => field.OrNull(); set; }

    /// <summary>What shiny surfaces show where no probe reaches.</summary>
    public ReflectionSource ReflectionSource { get; set; }

    public CubeTexture? CustomReflection { get => field.OrNull(); set; }
}

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

public enum AmbientMode
{
    /// <summary>Sky, equator and ground colours, by the way that a surface faces.</summary>
    Trilight,

    /// <summary>The sky colour from all sides.</summary>
    Flat,

    /// <summary>The colour of the sky at the horizon, which is the fog's, from all sides.</summary>
    Sky,
}

public enum ReflectionSource
{
    /// <summary>The ambient colours, as a stand-in for the sky.</summary>
    Sky,
    Custom,
}
