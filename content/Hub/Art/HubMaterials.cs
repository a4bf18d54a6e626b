namespace QuenliRoads.Content;

/// <summary>Materials that more than one scene of the hub uses.</summary>
public static class HubMaterials
{
    /// <summary>Shines in the mesh's own colours, brightly enough to bloom.</summary>
    public static Material Lamp(float brightness) => Materials.Unlit().With("_Color", new Vector4(new Vector3(brightness), 1));

    /// <summary>For leaves and cloth, which are seen from both sides.</summary>
    public static Material Sheet()
    {
        var material = Materials.Lit().WithKeyword("TWO_SIDED");
        material.State = new RenderState { Cull = CullMode.None };
        return material;
    }

    /// <summary>A sky with drifting clouds. Below the horizon it is its own mirror image, for water and floors to show.</summary>
    public static Material Sky(Color zenith, Color horizon, Color glow, Color clouds, float cover, float stars = 0) =>
        new Material("Hub/Sky")
            .With("_Zenith", zenith)
            .With("_Horizon", horizon)
            .With("_Glow", glow)
            .With("_Clouds", clouds)
            .With("_Cover", cover)
            .With("_Stars", stars)
            .With("_Noise", Billows);

    /// <summary>
    /// Still water, which ripples and tints what lies under it: a <see cref="MirrorImage"/> of its surroundings.
    /// </summary>
    public static Material Water(Color body) =>
        new Material("Hub/StillWater") { Queue = DrawQueue.LastOpaque + 1 }.With("_Color", body).With("_Noise", Billows);

    /// <summary>A material for a fullscreen effect that blends over the picture.</summary>
    public static Material Veil(string shader) =>
        new Material(shader) { State = RenderState.Overlay with { Blend = BlendMode.Alpha } }.With("_Noise", Billows);

    /// <summary>Tiling noise: rough in red, and smooth in green and blue.</summary>
    public static Texture Billows => PerRun<Shared>.Value.Billows;

    private sealed class Shared
    {
        public Texture Billows { get; } = new PixelTexture(256, 256, PixelFormat.Data) { Repeats = true }.Fill(NoiseAt);

        private static Color NoiseAt(float u, float v) => new(
            0.5f + 0.7f * Noise.Layered(u * 6, v * 6, octaves: 5, seed: 1, period: 6),
            0.5f + 0.5f * Noise.Smooth(u * 12, v * 12, seed: 2, period: 12),
            0.5f + 0.5f * Noise.Smooth(u * 12, v * 12, seed: 3, period: 12));
    }
}
