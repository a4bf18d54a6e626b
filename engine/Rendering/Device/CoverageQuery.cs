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

    /// <summary>The share of the picture that it covered when it was last drawn, 0..1. Until the device reports, 1.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Even a hidden draw costs time, so in the window it is tried again only now and then.</summary>
    internal bool IsWorthDrawing(in View view)
    {
        if (view.Camera.Target is not null)
            return true;

        var isStillHidden = Share == 0 && Time.Frame - _lastLook.Frame < FramesBetweenLooks
            && view.Forward.AngleTo(_lastLook.Forward) < SmallTurn
            && Vector3.Distance(view.Position, _lastLook.Position) < SmallMove;
        if (!isStillHidden)
            _lastLook = (Time.Frame, view.Position, view.Forward);
        return !isStillHidden;
    }
}
