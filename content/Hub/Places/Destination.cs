namespace QuenliRoads.Content;

/// <summary>What the terminal knows of a place before that place has loaded.</summary>
/// <param name="Name">The scene's name.</param>
/// <param name="Tagline">The line under the name on its portal.</param>
/// <param name="Accent">The colour of its portal's lights, and of the dissolve.</param>
/// <param name="PortalX">Where its portal stands along the hall's north wall.</param>
/// <param name="Origin">
/// The point of the place that lies at the foot of the portal's screen, which looks north from there.
/// </param>
/// <param name="Look">Makes its post-processing profile.</param>
public sealed record Destination(
    string Name, string Tagline, Color Accent, float PortalX, Vector3 Origin, Func<VolumeProfile> Look)
{
    public static IReadOnlyList<Destination> All => [GardenScene.Destination, CockpitScene.Destination, OasisScene.Destination];

    /// <summary>The foot of the portal's screen, in the hall.</summary>
    public Vector3 Portal => new(PortalX, 0, TerminalScene.PortalZ);

    /// <summary>From any point of the hall to the matching point of the place.</summary>
    public Vector3 Offset => Origin - Portal;

    /// <summary>A profile of the effects that every place has, and any others.</summary>
    public static VolumeProfile Graded(float bloom, float saturation, float vignette, params VolumeEffect[] others) => new(
    [
        new Bloom { Intensity = { Value = bloom } },
        new ColorGrading { Saturation = { Value = saturation } },
        new Vignette { Intensity = { Value = vignette } },
        .. others,
    ]);
}
