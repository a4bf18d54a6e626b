using Silk.NET.OpenGL;
using Texture = QuenliRoads.Engine.Texture;

namespace QuenliRoads.Desktop;

/// <summary>
/// The driver's copies of meshes and textures: made on first use, kept up to date, and deleted when they fall idle.
/// </summary>
internal sealed class GlResources(GL gl)
{
    private const int FramesBetweenSweeps = 10;

    // Whatever the engine still holds the data of can be uploaded again, so it need not wait for the garbage collector.
    private const int IdleFrames = 600;

    private readonly Dictionary<int, GlResource> _copies = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly PixelTexture _white = new PixelTexture(1, 1).Fill((_, _) => Color.White);
    private readonly CubeTexture _emptyCube = new(4);
    private readonly RenderTexture _emptyShadowMap = new(1, 1, Engine.PixelFormat.Shadow);
    private int _frame;

    public int Count => _copies.Count;

    public GlMesh MeshOf(Mesh mesh) =>
        (GlMesh)Touch(mesh, _copies.GetValueOrDefault(mesh.Id) ?? Keep(mesh, new GlMesh(gl, mesh, _instanceBuffer)));

    public GlTexture TextureOf(Texture texture)
    {
        gl.ActiveTexture(GlTexture.WorkUnit);
        return (GlTexture)Touch(texture, _copies.GetValueOrDefault(texture.Id) ?? Keep(texture, new GlTexture(gl, texture)));
    }

    /// <summary>0, the window's, for no target.</summary>
    public uint FramebufferOf(RenderTexture? target) =>
        target is null ? 0 : TextureOf(target).Framebuffer(target.Depth is null ? null : TextureOf(target.Depth));

    public void Bind(int unit, Texture? texture, UniformType sampler)
    {
        var copy = SampledBy(texture, sampler);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        copy.Bind();
    }

    /// <summary>A sampler with no texture gets a plain one of its kind.</summary>
    public GlTexture SampledBy(Texture? texture, UniformType sampler) => TextureOf(texture ?? sampler switch
    {
        UniformType.SamplerCube => _emptyCube,
        UniformType.Sampler2DShadow => _emptyShadowMap,
        _ => _white,
    });

    public void ReleaseUnused()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (id, copy) in _copies)
        {
            var isWanted = copy.Original.TryGetTarget(out var original) && !original.IsDestroyed
                && (original is RenderTexture or CubeTexture || _frame - copy.LastUsed < IdleFrames);
            if (!isWanted)
            {
                copy.Delete();
                _copies.Remove(id);
            }
        }
    }

    private GlResource Keep(GraphicsResource original, GlResource copy) => _copies[original.Id] = copy;

    private GlResource Touch(GraphicsResource original, GlResource copy)
    {
        copy.LastUsed = _frame;
        copy.CatchUp(original);
        return copy;
    }
}
