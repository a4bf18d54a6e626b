using System.Runtime.CompilerServices;

namespace QuenliRoads.Engine;

/// <summary>
/// A terrain's data as the ground shader reads it. Colour, slope and the four weights are packed into two maps, and the four
/// layers' textures into one, because reading textures is what a pixel of ground costs.
/// </summary>
internal sealed class GroundMaps
{
    // Lazy, so that the tiles that are generated side by side pack the patterns once between them.
    private static readonly ConditionalWeakTable<IReadOnlyList<TerrainLayer>, Lazy<PixelTexture>> _patterns = [];

    private readonly TerrainData _data;
    private readonly PixelTexture _heights;
    private readonly PixelTexture _cover;
    private readonly PixelTexture _surface;

    public GroundMaps(TerrainData data)
    {
        _data = data;
        var side = data.SplatResolution;
        _heights = new(data.Resolution, data.Resolution, PixelFormat.Float) { Filter = TextureFilter.Nearest };
        _cover = new(side, side, PixelFormat.Data);
        _surface = new(side, side, PixelFormat.Data);
        Update(0, 0, data.Resolution, data.Resolution);

        var cover = _cover.Edit<ByteColor>();
        for (var texel = 0; texel < cover.Length; texel++)
        {
            var (weights, color) = data.PaintAt(texel % side, texel / side);
            cover[texel] = color with { A = weights.G };
        }

        Span<Vector4> colors = stackalloc Vector4[TerrainData.MaxLayers];
        for (var layer = 0; layer < colors.Length; layer++)
            colors[layer] = layer < data.Layers.Count ? data.Layers[layer].Color.ToVector() : Vector4.One;

        ForMesh.Set("_CoverMap", _cover);
        ForMesh.Set("_SurfaceMap", _surface);
        ForMesh.Set("_LayerColors", colors);
        ForMesh.Set("_MapScale", new Vector3((side - 1f) / side / data.Size.X, (side - 1f) / side / data.Size.Z, 0.5f / side));
        Plain.CopyFrom(ForMesh);
        Plain.Set("_HeightMap", _heights);
        Plain.Set("_Spacing", data.Spacing);
        Plain.SetKeyword("PATCHES", true);
        Textured.CopyFrom(Plain);
        Textured.Set("_Patterns", _patterns.GetValue(data.Layers, static layers => new(() => Pack(layers))).Value);
        Textured.SetKeyword("TEXTURED", true);
    }

    /// <summary>For an ordinary mesh of the ground. It holds on to neither the heights nor the data.</summary>
    public PropertySet ForMesh { get; } = new();

    public PropertySet Plain { get; } = new();

    public PropertySet Textured { get; } = new();

    /// <summary>Takes over a rectangle of height samples, and the slopes that they touch.</summary>
    public void Update(int x, int z, int width, int depth)
    {
        // A stitched seam changes a few rows, and only those are sent to the device again.
        var heights = _heights.EditRows<float>(z, depth);
        for (var row = 0; row < depth; row++)
        {
            for (var column = x; column < x + width; column++)
                heights[row * _data.Resolution + column] = _data.SampleHeight(column, z + row);
        }

        var last = _surface.Width - 1;
        var texelsPerSample = last / (_data.Resolution - 1f);
        var (firstRow, lastRow) = (TexelOf(z - 2), TexelOf(z + depth + 1));
        var surface = _surface.EditRows<ByteColor>(firstRow, lastRow - firstRow + 1);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = TexelOf(x - 2); column <= TexelOf(x + width + 1); column++)
            {
                var normal = texelsPerSample == 1
                    ? _data.SampleNormal(column, row)
                    : _data.NormalAt((float)column / last, (float)row / last);
                ByteColor slope = new Color(normal.X / 2 + 0.5f, normal.Z / 2 + 0.5f, 0);
                var weights = _data.PaintAt(column, row).Weights;
                surface[(row - firstRow) * (last + 1) + column] = slope with { B = weights.B, A = weights.A };
            }
        }

        int TexelOf(int sample) => Math.Clamp((int)(sample * texelsPerSample), 0, last);
    }

    private static PixelTexture Pack(IReadOnlyList<TerrainLayer> layers)
    {
        var side = layers.Count > 0 ? layers.Max(layer => layer.Texture.Width) : 1;
        return new PixelTexture(side, side, PixelFormat.Data) { Filter = TextureFilter.Mipmapped, Repeats = true }
            .Fill((u, v) => new Color(Shade(0, u, v), Shade(1, u, v), Shade(2, u, v), Shade(3, u, v)));

        float Shade(int layer, float u, float v) => layer < layers.Count && layers[layer].Texture is var texture
            ? texture[(int)(u * texture.Width), (int)(v * texture.Height)].R
            : 0.5f;
    }
}
