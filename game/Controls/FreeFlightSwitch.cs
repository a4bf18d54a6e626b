namespace QuenliRoads.Game;

/// <summary>Hands the view, the keys and the mouse to the free-fly camera on its object while that is on.</summary>
public sealed class FreeFlightSwitch : Component
{
    private Plimsett_CameraMove _flight = null!;
    private bool _isFlying;
    private bool _holdsCursor;

    /// <summary>What rests during a flight.</summary>
    public required IReadOnlyList<Component> Driving { get; init; }

    // Before the camera rig, which must not take the view back in the frame in which a flight begins.
    protected override int RunOrder => -2;

    protected override void OnWake() => _flight = Get<Plimsett_CameraMove>().Required();

    protected override void OnLateUpdate()
    {
        // Again in every frame of a flight: whoever borrowed the camera meanwhile may have switched the driving back on.
        if (_isFlying || _flight.isActive)
            SetFlying(_flight.isActive);

        // The pause menu needs the pointer.
        HoldCursor(_isFlying && Time.Scale > 0);
        if (_isFlying)
            return;

        // So that a flight sets off from the present view.
        var view = Transform.Euler;
        (_flight.rotationX, _flight.rotationY) = (view.Y, Maths.AngleBetween(view.X, 0));
    }

    protected override void OnDisable() => HoldCursor(false);

    private void SetFlying(bool isFlying)
    {
        _isFlying = isFlying;
        for (var i = 0; i < Driving.Count; i++)
            Driving[i].OrNull()?.Enabled = !isFlying;
    }

    private void HoldCursor(bool hold)
    {
        if (hold != _holdsCursor)
            (_holdsCursor, Cursor.IsLocked, Cursor.IsVisible) = (hold, hold, !hold);
    }
}
