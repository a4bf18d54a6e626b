namespace QuenliRoads.Engine;

/// <summary>The UI's two steps in a frame: events near its start, and layout and drawing after the cameras.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<HitArea> _hits = [];

    public UiSystem() => (Router, Navigator) = (new(_hits), new(_hits));

    public static UiSystem Current => PerRun<UiSystem>.Value;

    public PointerRouter Router { get; }

    public FocusNavigator Navigator { get; }

    public UiPainter Painter { get; } = new();

    public TextField? KeyboardOwner { get => field.OrNull(); set; }

    /// <summary>Counts the frames that the UI was drawn in, so that a control knows whether it showed in the last.</summary>
    public int Paints { get; private set; }

    public void RouteEvents()
    {
        Router.Route(enabled: UiEventSystem.Current is not null);
        if (KeyboardOwner is not { IsLive: true, Interactable: true } || Router.Selected != KeyboardOwner)
            KeyboardOwner = null;

        // Settled before the field reads its keys, so that the Escape which ends the typing does not pause the game too.
        Input.IsKeyboardCaptured = KeyboardOwner is not null;
        KeyboardOwner?.ReadKeyboard();

        // After the typing, so that the Enter which ends it does not press the focused control too.
        Navigator.Navigate(Router, enabled: UiEventSystem.Current is not null && KeyboardOwner is null && !Input.IsKeyboardCaptured);
    }

    public void Draw()
    {
        Paints++;
        var overlay = PerRun<OverlayQueue>.Value;
        overlay.Clear();
        Lifecycle.Current.Run(Callback.Overlay);

        _canvases.Clear();
        foreach (var canvas in Find.Live<Canvas>())
            _canvases.Add(canvas);
        _canvases.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));

        // A full atlas first sheds what earlier screens left in it, and grows only when this one frame needs more.
        Paint(overlay);
        for (var grow = false; Painter.Atlas.IsFull && Painter.Atlas.MakeRoom(grow); grow = true)
            Paint(overlay);

        Painter.Submit();
    }

    private void Paint(OverlayQueue overlay)
    {
        Painter.Clear();
        _hits.Clear();
        foreach (var canvas in _canvases)
        {
            try
            {
                canvas.Draw(Painter, _hits);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, canvas);
            }
        }

        overlay.Draw(Painter);
    }
}
