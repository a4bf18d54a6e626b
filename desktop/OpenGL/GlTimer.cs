/*
 * Begin and End each issue a timestamp query, and the finished pair joins a queue that TryRead
 * empties from its oldest span, returning the handles for reuse. Begin must come before End, and
 * spans cannot nest, because one field holds the open start.
 */
using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>Times spans of the device's work by a timestamp at each end.</summary>
internal sealed class GlTimer(GL gl) : IGpuTimer
{
    private readonly Queue<(uint Start, uint End)> _pending = [];
    private readonly Stack<uint> _spare = [];
    private uint _start;

    public void Begin() => _start = Stamp();

    public void End() => _pending.Enqueue((_start, Stamp()));

    public bool TryRead(out double milliseconds)
    {
        milliseconds = 0;
        // The end stamp was issued last, so only that one is polled.
        if (!_pending.TryPeek(out var span) || gl.GetQueryObject(span.End, QueryObjectParameterName.ResultAvailable) == 0)
            return false;

        _pending.Dequeue();
        // Nanoseconds become milliseconds: 2,500,000 gives 2.5.
        milliseconds = (Take(span.End) - Take(span.Start)) / 1e6;
        return true;
    }

    private uint Stamp()
    {
        var handle = _spare.TryPop(out var spare) ? spare : gl.GenQuery();
        gl.QueryCounter(handle, QueryCounterTarget.Timestamp);
        return handle;
    }

    private long Take(uint handle)
    {
        gl.GetQueryObject(handle, QueryObjectParameterName.Result, out long nanoseconds);
        _spare.Push(handle);
        return nanoseconds;
    }
}
