/*
 * Remembers the last render state and winding that it sent, and compares each new request with
 * them. `Apply` is the way in: the winding is checked by itself, while any difference in the
 * render state sends all of it again, blending and stencil included. `Switch` does not update that
 * memory, so a feature changed through it directly stays changed until a different state is
 * applied.
 */
using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>Puts a render state into force, touching only what differs from the last one.</summary>
internal sealed class GlState(GL gl)
{
    /// <summary>
    /// Null until the first `Apply`, which therefore matches nothing and sends everything.
    /// </summary>
    private RenderState? _current;
    private bool? _isMirrored;

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public void Apply(in RenderState state, bool isMirrored)
    {
        // Mirroring reverses the order in which a triangle's corners appear, so the front face is
        // swapped to keep culling right.
        if (isMirrored != _isMirrored)
            gl.FrontFace((_isMirrored = isMirrored) == true ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (_current is { } current && current == state)
            return;

        _current = state;
        ApplyBlend(state.Blend);
        gl.ColorMask(!state.KeepsColor, !state.KeepsColor, !state.KeepsColor, !state.KeepsColor);

        Switch(EnableCap.CullFace, state.Cull != CullMode.None);
        gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);

        // OpenGL writes no depth while the test is off, so a draw that always passes but writes
        // depth still needs it on.
        Switch(EnableCap.DepthTest, state is not { Depth: DepthTest.Always, KeepsDepth: true });
        gl.DepthMask(!state.KeepsDepth);
        gl.DepthFunc(state.Depth switch
        {
            DepthTest.Always => DepthFunction.Always,
            DepthTest.Farther => DepthFunction.Greater,
            _ => DepthFunction.Lequal,
        });
        Switch(EnableCap.PolygonOffsetFill, state.DepthBias != 0);
        gl.PolygonOffset(state.DepthBias, state.DepthBias);
        ApplyStencil(state.Stencil);
    }

    private void ApplyBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        // The last case multiplies the source by one, as suits colours already multiplied by their
        // alpha. Opaque lands there too, with blending off.
        var (source, destination) = mode switch
        {
            BlendMode.Alpha => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, destination);
    }

    private void ApplyStencil(Stencil stencil)
    {
        Switch(EnableCap.StencilTest, stencil.Mode != StencilMode.Off);
        var test = stencil.Mode switch
        {
            StencilMode.Equal => StencilFunction.Equal,
            StencilMode.NotEqual => StencilFunction.Notequal,
            _ => StencilFunction.Always,
        };
        gl.StencilFunc(test, stencil.Reference, byte.MaxValue);
        // Only `Write` stores the reference, and only where the depth test passes as well.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil.Mode == StencilMode.Write ? StencilOp.Replace : StencilOp.Keep);
    }
}
