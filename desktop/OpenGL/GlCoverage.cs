using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>
/// Counts the pixels of the draws that ask for it. The answers are collected when ready; no frame waits for one.
/// </summary>
internal sealed class GlCoverage(GL gl)
{
    private readonly List<(CoverageQuery Query, uint Handle, int TargetPixels)> _pending = [];
    private readonly Stack<uint> _spare = [];

    /// <summary>False while an earlier count for the same query is still out.</summary>
    public bool TryBegin(CoverageQuery query, int targetPixels)
    {
        foreach (var pending in _pending)
        {
            if (pending.Query == query)
                return false;
        }

        var handle = _spare.TryPop(out var spare) ? spare : gl.GenQuery();
        _pending.Add((query, handle, targetPixels));
        gl.BeginQuery(QueryTarget.SamplesPassed, handle);
        return true;
    }

    public void End() => gl.EndQuery(QueryTarget.SamplesPassed);

    public void Collect()
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var (query, handle, targetPixels) = _pending[i];
            if (gl.GetQueryObject(handle, QueryObjectParameterName.ResultAvailable) == 0)
                continue;

            query.Share = Maths.Clamp01((float)gl.GetQueryObject(handle, QueryObjectParameterName.Result) / targetPixels);
            _spare.Push(handle);
            _pending.RemoveAt(i);
        }
    }
}
