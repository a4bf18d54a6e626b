namespace QuenliRoads.Kits;

/// <summary>What the player looks around with.</summary>
public enum ControlScheme
{
    /// <summary>The mouse is captured, and turns the view.</summary>
    KeyboardAndMouse,

    /// <summary>The pointer stays free for the on-screen controls.</summary>
    Touch,
}
