/*
 * Holds one mesh's vertices and indices in two buffers, and takes its per-copy data from an
 * instance buffer that other meshes share. `CatchUp` in the base class calls `Upload` when the
 * mesh's version has moved on, and must have done so before `Draw`. The first draw records the
 * attribute layout, and later ones only bind it again.
 */
using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>
/// A mesh's buffers. Every draw is instanced, so that the driver compiles one program for one copy and for many.
/// </summary>
internal sealed unsafe class GlMesh(GL gl, Mesh mesh, uint instanceBuffer) : GlResource(mesh)
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 4;

    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private uint _layout;

    public void Draw(ReadOnlySpan<Instance> instances, int firstIndex, int indexCount)
    {
        // The offset is in bytes: a first index of 6 starts 24 bytes in.
        var offset = (void*)(firstIndex * sizeof(int));
        BindLayout();
        // Refilled for each draw, since another mesh may have used it since. The layout refers to
        // the buffer by name, so new contents need no new layout.
        Fill(instanceBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances.Length);
    }

    public override void Delete()
    {
        // The shared instance buffer is left alone. A mesh never drawn still has layout 0, which
        // OpenGL ignores here.
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffers([_vertices, _indices]);
    }

    protected override void Upload(GraphicsResource current)
    {
        var source = (Mesh)current;
        var usage = source.Version > 1 ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        Fill(_vertices, source.Vertices, usage);
        Fill(_indices, source.Indices, usage);
    }

    private void Fill<T>(uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        // Indices go through this binding point too: binding them as an element array would change
        // whichever layout is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    private void BindLayout()
    {
        if (_layout != 0)
        {
            gl.BindVertexArray(_layout);
            return;
        }

        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Offsets follow the fields of `Vertex`: three floats end at 12, three more at 24, two
        // more at 32, where four bytes begin.
        Describe<Vertex>(0, components: 3, offset: 0);
        Describe<Vertex>(1, components: 3, offset: 12);
        Describe<Vertex>(2, components: 2, offset: 24);
        Describe<Vertex>(3, components: 4, offset: 32, VertexAttribPointerType.UnsignedByte);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0u; row < InstanceAttributes; row++)
        {
            Describe<Instance>(FirstInstanceAttribute + row, components: 4, offset: (int)row * sizeof(Vector4));
            // Steps once per copy instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    private void Describe<T>(
        uint attribute, int components, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        // Bytes are normalised, so 255 reaches the shader as 1.
        gl.VertexAttribPointer(
            attribute, components, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }
}
