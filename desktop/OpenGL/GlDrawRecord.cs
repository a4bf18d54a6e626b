using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

/// <summary>
/// A draw's <see cref="GlDrawState"/> in terms that outlast the run: the shader and keywords by name, and the textures by
/// their kinds. A later run can repeat it with textures of those kinds, before anything of the sort is drawn.
/// </summary>
/// <param name="Textures">By unit.</param>
internal sealed record GlDrawRecord(
    string Shader, string[] Keywords, RenderState State, bool IsMirrored, GlTextureKind Target, GlTextureKind[] Textures)
{
    public bool Equals(GlDrawRecord? other) =>
        other is not null && (Shader, State, IsMirrored, Target) == (other.Shader, other.State, other.IsMirrored, other.Target)
        && Keywords.SequenceEqual(other.Keywords) && Textures.SequenceEqual(other.Textures);

    public override int GetHashCode() => HashCode.Combine(Shader, State, IsMirrored, Target, Keywords.Length, Textures.Length);

    /// <summary>
    /// None for a draw into the window, whose kind of framebuffer no other context has, and for a counted draw: what the driver
    /// compiles for a count is not taken from the cache by another context, so only the context that draws it can compile it.
    /// </summary>
    public static GlDrawRecord? Of(Shader shader, Keywords variant, GlDrawState state) =>
        state is { Target: { } target, IsCounted: false }
            ? new GlDrawRecord(
                shader.Name, [.. variant.Names()], state.State, state.IsMirrored, target.Kind,
                [.. state.Textures.Select(texture => texture.Kind)])
            : null;

    /// <summary>The shader's variant, unless the shader is gone. Keywords that it no longer tests for are left out.</summary>
    public (Shader Shader, Keywords Variant)? Find()
    {
        if (Engine.Shader.Find(Shader) is not { } shader)
            return null;

        var known = (shader.Keywords | EngineKeywords.DepthOnly).Names().Intersect(Keywords);
        return (shader, known.Aggregate(default(Keywords), (set, name) => set | name));
    }
}
