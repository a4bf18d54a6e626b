namespace QuenliRoads.Engine;

/// <summary>
/// Counts the pixels of a material's draws that pass the depth test, so that work for it can be saved while it is hidden.
/// </summary>
public sealed class CoverageQuery
{
    // What was wholly hidden can come back only as a sliver while the view changes less than this.
    private const int FramesBetweenLooks = 4;
    private const float SmallTurn = 1.5f;
    private const float SmallMove = 3;

    private (int Frame, Vector3 Position, Vector3 Forward) _lastLook;
    private (int Frame, Camera? Camera) _inSight;

    /// <summary>The share of the picture that it covered when it was last drawn, 0..1. Until the device reports, 1.</summary>
    public float Share { get; set; } = 1;

    /// <summary>
    /// Whether it is drawn in the picture that the camera is making, with more than a sliver of it perhaps in sight: what
    /// its pixels read, such as copies of the picture behind them, is worth making only then. Its share is of no use for
    /// that on its own, for it comes a frame or more late, and a turn can bring the whole of it into view at once.
    /// </summary>
    public bool IsInSight(Camera camera) => _inSight == (Time.Frame, camera);

    /// <summary>Even a hidden draw costs time, so in the window it is tried again only now and then.</summary>
    internal bool IsWorthDrawing(in View view)
    {
        if (view.Camera.Target is not null)
        {
            _inSight = (Time.Frame, view.Camera);
            return true;
        }

        var hasMoved = !(view.Forward.AngleTo(_lastLook.Forward) < SmallTurn
            && Vector3.Distance(view.Position, _lastLook.Position) < SmallMove);
        if (Share == 0 && !hasMoved && Time.Frame - _lastLook.Frame < FramesBetweenLooks)
            return false;

        // A look again at a view that has hardly changed can find a sliver at most, so it does not count as in sight.
        _lastLook = (Time.Frame, view.Position, view.Forward);
        if (Share > 0 || hasMoved)
            _inSight = (Time.Frame, view.Camera);
        return true;
    }
}
