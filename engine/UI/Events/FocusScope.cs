namespace QuenliRoads.Engine;

/// <summary>
/// A screen whose controls the keys and the pad can work. The arrows, Tab, the d-pad and the left stick move the focus, Enter
/// or the pad's south button presses, and Escape or east goes back. Of the screens that show, the one on top has the focus.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>
    /// The world keeps the arrows and the left stick while this shows, as beside the HUD or the photo mode's panels: the
    /// focus moves with Tab and the d-pad, and shows only once they are used.
    /// </summary>
    public bool SharesKeys { get; init; }

    /// <summary>The control that is focused when the screen opens; the first one when unset.</summary>
    public Control? Initial { get => field.OrNull(); set; }

    /// <summary>The control that the keys and the pad work on this screen.</summary>
    public Control? Focused { get => field.OrNull(); internal set; }

    /// <summary>Where the focus last stood, so that it lands nearby when its control goes away.</summary>
    internal Vector2? LastPlace { get; set; }

    /// <summary>Whether a handler answers Escape or east here; without one they reach the screen as Escape.</summary>
    internal bool HasBack => Back is not null;

    /// <summary>Raised by Escape or east, which then go no further.</summary>
    public event Action? Back;

    internal void GoBack() => Back.InvokeGuarded(this);

    protected override void OnEnable() => (Focused, LastPlace) = (null, null);
}
