namespace QuenliRoads.Engine;

/// <summary>
/// Destroyed counts as absent. Hold an engine object in a property whose getter is <c>field.OrNull()</c>,
/// and <c>?.</c>, <c>??</c> and <c>is null</c> tell the truth about it.
/// </summary>
public static class Presence
{
    public static T? OrNull<T>(this T? reference)
        where T : EngineObject => reference is { IsDestroyed: false } ? reference : null;

    /// <summary>For a reference that the scene must set: its absence ends the callback with an error that names it.</summary>
    public static T Required<T>(
        this T? reference, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(reference))] string name = "")
        where T : EngineObject => reference.OrNull() ?? throw new InvalidOperationException($"'{name}' is not set.");
}
