namespace QuenliRoads.Content;

/// <summary>
/// The part of a place's mood that its metadata does not hold. A camera that draws this place's layer gets its
/// ambient light and haze, and its sound is heard in full only from within.
/// </summary>
public sealed class PlaceAtmosphere : Component
{
    private const float HeardThroughPortal = 0.25f;

    public required Material Sky { get; init; }
    public required Color AmbientSky { get; init; }
    public required Color AmbientEquator { get; init; }
    public required Color AmbientGround { get; init; }

    /// <summary>0 for clear air.</summary>
    public float FogDensity { get; init; }

    /// <summary>None leaves the colour to somebody else.</summary>
    public Color? FogColor { get; init; }

    public required SoundClip Sound { get; init; }
    public float Loudness { get; init; } = 0.5f;

    private SoundSource? Source { get => field.OrNull(); set; }

    protected override void OnWake() =>
        Source = Object.Add(new SoundSource { Clip = Sound, Loops = true, PlaysOnEnable = true, Volume = 0 });

    protected override void OnEnable() => RenderHooks.CameraBeginning += Apply;

    protected override void OnDisable() => RenderHooks.CameraBeginning -= Apply;

    protected override void OnUpdate()
    {
        var isInside = SceneTransitionManager.GetCurrentSceneData() is not { } current || current.Root == Object;
        Source?.Volume = Maths.MoveTowards(Source.Volume, Loudness * (isInside ? 1 : HeardThroughPortal), Time.UnscaledDelta / 2);
    }

    private void Apply(Camera camera)
    {
        if (!Layers.Includes(camera.LayerMask, Object.Layer))
            return;

        var lighting = SceneLighting.Current;
        (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = (AmbientSky, AmbientEquator, AmbientGround);
        (lighting.FogMode, lighting.FogDensity, lighting.FogColor) =
            (FogMode.Exponential, FogDensity, FogColor ?? lighting.FogColor);
    }
}
