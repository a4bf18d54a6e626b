namespace QuenliRoads.Content;

/// <summary>The everyday materials. Colours come from the mesh's vertices, so one material serves many objects.</summary>
public static class Materials
{
    /// <summary>Shared by all who ask: make a new one with <see cref="Lit"/> to change anything.</summary>
    public static Material Matte => PerRun<Shared>.Value.Matte;

    public static Material Lit(Texture? texture = null) => Textured(new Material("Lit"), texture);

    /// <summary>Paint, glass or metal, with a highlight and a reflection.</summary>
    public static Material Glossy(float gloss = 0.7f, float metal = 0) =>
        Lit().WithKeyword("GLOSSY").With("_Gloss", gloss).With("_Metal", metal);

    /// <summary>Lit, and shining in its own colours as well.</summary>
    public static Material Glowing(float strength) => Lit().With("_Emission", new Vector4(strength));

    public static Material Unlit(Texture? texture = null) => Textured(new Material("Unlit"), texture);

    /// <summary>Light that adds to what is behind it, seen from both sides: beams, halos and sparks.</summary>
    public static Material Additive(Texture? texture = null)
    {
        var material = Unlit(texture).WithKeyword("ADDITIVE");
        material.State = RenderState.Transparent with { Blend = BlendMode.Additive, Cull = CullMode.None };
        return material;
    }

    private static Material Textured(Material material, Texture? texture) =>
        texture is null ? material : material.WithKeyword("TEXTURED").With("_Texture", texture);

    private sealed class Shared
    {
        public Material Matte { get; } = Lit();
    }
}
