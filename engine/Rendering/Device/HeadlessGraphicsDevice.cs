namespace QuenliRoads.Engine;

/// <summary>A device with nothing to draw on. It counts what it is asked to draw; its other operations do nothing.</summary>
public sealed class HeadlessGraphicsDevice : IGraphicsDevice
{
    public GraphicsInfo Info { get; init; } = new("Headless", "No graphics device", MaxTextureSize: 16384);

    public bool DrawsScenes { get; set; }

    public int ResourceCount => 0;

    /// <summary>Draws since the run began, by the name of their shader.</summary>
    public Dictionary<string, int> Draws { get; } = [];

    /// <summary>Triangles since the run began, by the name of their shader.</summary>
    public Dictionary<string, long> Triangles { get; } = [];

    public void Draw(in DrawCall call)
    {
        var shader = call.Material.Shader.Name;
        var indices = call.Indices.GetOffsetAndLength(call.Mesh.Indices.Length).Length;
        Draws[shader] = Draws.GetValueOrDefault(shader) + 1;
        Triangles[shader] = Triangles.GetValueOrDefault(shader) + indices / 3 * call.Instances.Length;
    }

    public void SetTarget(RenderTexture? target) { }

    public void SetViewport(Rect area) { }

    public void Clear(Vector4? color, bool depth) { }

    public void Copy(RenderTexture source, RenderTexture destination) { }

    public void Copy(RenderTexture source, CubeTexture destination, int face) { }

    public void Read(RenderTexture? source, PixelTexture destination) { }

    public void ReleaseUnused() { }
}
