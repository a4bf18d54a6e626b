using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>
/// What a draw puts into force that a driver may compile its program for: the program, the render state, the kind of
/// target and the textures, in terms that any context which shares the window's objects can repeat.
/// </summary>
/// <param name="Target">None for the window.</param>
/// <param name="Textures">By unit.</param>
/// <param name="IsCounted">Whether its pixels are counted, which a driver compiles in.</param>
internal sealed record GlDrawState(
    GlProgram Program, RenderState State, bool IsMirrored, GlTexture? Target, GlTexture? TargetDepth, GlTexture[] Textures,
    bool IsCounted)
{
    private static readonly Instance[] _once = [Instance.Identity];

    /// <summary>A triangle that covers no pixel, and leaves the driver nothing to do but compile.</summary>
    public static Mesh Speck { get; } = new([default, default, default], [0, 1, 2]);

    /// <summary>Draws the speck in this state, through a framebuffer that draws into the target.</summary>
    /// <param name="query">For the count, whose answer nobody reads.</param>
    public void Repeat(GL gl, GlState state, uint framebuffer, GlMesh speck, uint query)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        for (var unit = 0; unit < Textures.Length; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Textures[unit].Bind();
        }

        Program.Use();
        state.Apply(State, IsMirrored);
        if (IsCounted)
            gl.BeginQuery(QueryTarget.SamplesPassed, query);
        speck.Draw(_once, 0, Speck.Indices.Length);
        if (IsCounted)
            gl.EndQuery(QueryTarget.SamplesPassed);
    }
}
