using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>
/// A line of text as the glyphs that draw it, from left to right. Each run of one direction is shaped on its own, and the
/// runs are then put in the order in which they are read. Shaping again reuses the buffers, so a changing figure allocates
/// nothing.
/// </summary>
public sealed class ShapedLine
{
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<ShapedGlyph> _logical = [];
    private readonly List<Run> _runs = [];
    private BidiClass[] _classes = [];
    private byte[] _levels = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>In fractions of the font size.</summary>
    public float Width { get; private set; }

    public void Shape(IPaintDevice device, ReadOnlySpan<char> text, FontWeight weight)
    {
        _glyphs.Clear();
        _logical.Clear();
        _runs.Clear();
        if (_levels.Length < text.Length)
            (_classes, _levels) = (new BidiClass[text.Length * 2], new byte[text.Length * 2]);

        Bidi.Resolve(text, _classes, _levels);
        for (var start = 0; start < text.Length;)
        {
            var level = _levels[start];
            var end = start + 1;
            while (end < text.Length && _levels[end] == level)
                end++;

            var target = start == 0 && end == text.Length ? _glyphs : _logical;
            var first = target.Count;
            device.Shape(text[start..end], weight, level % 2 == 1, target);
            for (var i = first; i < target.Count; i++)
                target[i] = target[i] with { Cluster = target[i].Cluster + start };

            _runs.Add(new(first, target.Count - first, level));
            start = end;
        }

        if (_runs.Count > 1)
            Reorder();

        Width = 0;
        foreach (var glyph in Glyphs)
            Width += glyph.Advance;
    }

    /// <summary>
    /// From the highest level down to the lowest odd one, every stretch of runs at that level or above turns round. The
    /// glyphs within a run already stand in the order of its direction.
    /// </summary>
    private void Reorder()
    {
        var runs = CollectionsMarshal.AsSpan(_runs);
        var (highest, lowestOdd) = (0, int.MaxValue);
        foreach (var run in runs)
        {
            highest = Math.Max(highest, run.Level);
            if (run.Level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, run.Level);
        }

        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var i = 0; i < runs.Length; i++)
            {
                if (runs[i].Level < level)
                    continue;

                var end = i;
                while (end < runs.Length && runs[end].Level >= level)
                    end++;

                runs[i..end].Reverse();
                i = end;
            }
        }

        foreach (var run in runs)
            _glyphs.AddRange(CollectionsMarshal.AsSpan(_logical).Slice(run.First, run.Count));
    }

    private readonly record struct Run(int First, int Count, byte Level);
}
