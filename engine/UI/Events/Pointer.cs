namespace QuenliRoads.Engine;

/// <summary>The mouse or one finger, as the UI's handlers see it.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    /// <summary><see cref="MouseId"/>, or the finger's number from zero.</summary>
    public int Id { get; internal init; }

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The button that is held; a finger counts as the left one.</summary>
    public Key Button { get; internal set; }

    internal bool IsDown { get; set; }

    internal bool IsDragging { get; set; }

    internal Vector2 PressPosition { get; set; }

    internal Visual? Over { get => field.OrNull(); set; }

    internal SceneObject? Pressed { get => field.OrNull(); set; }

    internal SceneObject? Dragged { get => field.OrNull(); set; }

    /// <summary>The object under the pointer and all of its ancestors.</summary>
    internal List<SceneObject> Hovered { get; } = [];
}
