using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>
/// Collects one frame's UI as triangles. Callers draw in their own units, counted from their bottom left corner.
/// Clipping is done here and not by the device, so that it never splits a draw.
/// </summary>
public sealed partial class UiPainter
{
    private static readonly PropertyId _atlasTexture = "_Atlas";

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Mesh _mesh = new() { Name = "UI" };
    private Material? _material;

    internal UiPainter()
    {
    }

    /// <summary>From the caller's units to pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>In pixels. Rotated shapes are not cut.</summary>
    internal Rect Clip { get; set; }

    internal float Opacity { get; set; }

    /// <summary>Whether the text drawn now is likely to shift within a pixel from frame to frame.</summary>
    internal bool TextWanders { get; set; }

    /// <summary>Pixels to a unit, leaving out animated scales: the resolution at which glyphs and sprites are painted.</summary>
    internal float Resolution { get; set; }

    internal UiAtlas Atlas { get; } = UiAtlas.Current;

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>Draws flat triangles. They are not clipped.</summary>
    public void Triangles(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var first = _vertices.Count;
        foreach (var vertex in vertices)
            AddVertex(vertex.Position, Atlas.White.Min, vertex.Color);

        foreach (var index in indices)
            _indices.Add(first + index);
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Draws everything into the current target, in one call.</summary>
    internal void Submit()
    {
        if (_indices.Count == 0)
            return;

        _material ??= new("UI") { State = RenderState.Overlay with { Blend = BlendMode.Premultiplied } };
        _mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        Graphics.Draw(_mesh, _material.With(_atlasTexture, Atlas.Texture));
    }

    /// <summary>Starts a layer that covers the screen, with so many pixels to a unit.</summary>
    internal void BeginLayer(float scale)
    {
        Transform = Matrix3x2.CreateScale(scale);
        Clip = new(0, 0, Screen.Width, Screen.Height);
        Opacity = 1;
        Resolution = scale;
    }

    /// <summary>Narrows the clip to an area, and returns the clip to put back afterwards.</summary>
    internal Rect ClipTo(Rect area)
    {
        var before = Clip;
        Clip = before.Overlap(area.Transformed(Transform));
        return before;
    }

    private void Quad(Rect area, Rect region, Color color) => Quad(area, region, new Shade(color));

    private void Quad(Rect area, Rect region, Shade shade)
    {
        if (area.Width <= 0 || area.Height <= 0 || Opacity * MathF.Max(shade.From.A, shade.To.A) <= 0)
            return;

        var (low, high) = (Vector2.Zero, Vector2.One);
        if (IsUpright)
        {
            var pixels = area.Transformed(Transform);
            low = Vector2.Max(low, (Clip.Min - pixels.Min) / pixels.Size);
            high = Vector2.Min(high, (Clip.Max - pixels.Min) / pixels.Size);
            if (low.X >= high.X || low.Y >= high.Y)
                return;
        }

        var first = _vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, new(low.X, high.Y), high, new(high.X, low.Y)])
            AddVertex(area.Min + area.Size * corner, region.Min + region.Size * corner, shade.At(corner));

        foreach (var index in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            _indices.Add(first + index);
    }

    private void AddVertex(Vector2 position, Vector2 texel, Color color)
    {
        var tint = color.WithAlpha(Maths.Clamp01(color.A) * Opacity);
        _vertices.Add(new(new(Vector2.Transform(position, Transform), 0), Vector3.Zero, texel / Atlas.Size, tint));
    }

    /// <summary>Moves a point onto the nearest pixel corner, which is what keeps edges and text sharp.</summary>
    private Vector2 Snap(Vector2 point)
    {
        if (!IsUpright)
            return point;

        var pixel = Vector2.Round(Vector2.Transform(point, Transform), MidpointRounding.AwayFromZero);
        return (pixel - Transform.Translation) / new Vector2(Transform.M11, Transform.M22);
    }

    private Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    /// <summary>A colour that changes along one axis of a quad.</summary>
    private readonly record struct Shade(Color From, Color To, Vector2 Axis)
    {
        public Shade(Color color)
            : this(color, color, Vector2.Zero)
        {
        }

        public Color At(Vector2 corner) => Color.Lerp(From, To, Vector2.Dot(corner, Axis));
    }
}

/// <summary>A corner of a triangle that a custom element draws.</summary>
public record struct UiVertex(Vector2 Position, Color Color);
