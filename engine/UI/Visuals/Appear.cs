namespace QuenliRoads.Engine;

/// <summary>Fades and slides its object in each time that it is shown. It runs while the game is paused, too.</summary>
public sealed class Appear : UiComponent
{
    private const float Duration = 0.22f;

    private float _elapsed;
    private Vector2 _applied;

    /// <summary>Where it starts, from its resting place.</summary>
    public Vector2 Offset { get; set; } = new(0, -12);

    protected override void OnEnable()
    {
        _elapsed = 0;
        Apply();
    }

    protected override void OnUpdate()
    {
        if (_elapsed >= Duration)
            return;

        _elapsed += Time.UnscaledDelta;
        Apply();
    }

    private void Apply()
    {
        var remaining = MathF.Pow(1 - MathF.Min(_elapsed / Duration, 1), 3);
        Rect.Position += Offset * remaining - _applied;
        _applied = Offset * remaining;

        // Never quite transparent, so that it takes clicks from its first frame.
        Rect.Opacity = 1 - 0.95f * remaining;
    }
}
