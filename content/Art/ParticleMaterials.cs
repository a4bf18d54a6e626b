namespace QuenliRoads.Content;

/// <summary>The two looks that most particles and trails have. Both are soft round spots.</summary>
public static class ParticleMaterials
{
    /// <summary>Dust, smoke and motes: lit by the day, and blended over what is behind.</summary>
    public static Material Matter() =>
        new Material("Particle") { State = RenderState.Transparent with { Cull = CullMode.None } }.WithKeyword("LIT");

    /// <summary>Sparks, beams and fireflies: adds light. Above 1 the brightness makes them bloom.</summary>
    public static Material Glow(float brightness = 1) =>
        new Material("Particle") { State = RenderState.Transparent with { Blend = BlendMode.Additive, Cull = CullMode.None } }
            .With("_Color", new Vector4(new Vector3(brightness), 1))
            .WithKeyword("ADDITIVE");
}
