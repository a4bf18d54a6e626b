namespace QuenliRoads.Engine;

/// <summary>One finger in one frame.</summary>
/// <param name="Id">The lowest number that was free when the finger came down, so a lone finger is 0.</param>
/// <param name="Position">Pixels from the bottom left.</param>
/// <param name="Delta">Movement in this frame.</param>
/// <param name="Began">It came down in this frame.</param>
/// <param name="Ended">It lifted in this frame, which a quick tap does in the frame it began.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);
