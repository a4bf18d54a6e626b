namespace QuenliRoads.Engine;

/// <summary>
/// The graphics states that were drawn during a trace, so that a later run can have them compiled ahead of need.
/// </summary>
public sealed partial class GraphicsStateCollection : DataAsset
{
    private readonly HashSet<GraphicsState> _states = [];

    /// <summary>
    /// With <see cref="Api"/> and <see cref="QualityName"/>, what it was made for: by default, this run as it is now.
    /// </summary>
    public string Platform { get; init; } = Machine.Platform;

    public string Api { get; init; } = Graphics.Device.Info.Api;
    public string QualityName { get; init; } = Quality.Current.Name;

    public int Count => _states.Count;

    /// <summary>Records every draw from now on, in place of any other collection that was tracing.</summary>
    public void BeginTrace() => Graphics.Trace = _states;

    public void EndTrace()
    {
        if (Graphics.Trace == _states)
            Graphics.Trace = null;
    }

    /// <summary>Draws each state once, at no size, because drivers put their compiling off until a draw.</summary>
    public void WarmUp()
    {
        var material = new Material("Unlit");
        foreach (var group in _states.GroupBy(state => state.Target))
        {
            var target = group.Key is { } kind ? Graphics.Borrow(1, 1, kind.Format, kind.HasDepth) : null;
            Graphics.SetTarget(target);
            foreach (var (shader, variant, state, _) in group)
            {
                material.Shader = shader;
                Graphics.Device.Draw(new DrawCall(ShaderWarmUp.Speck, material, [Instance.Identity])
                {
                    State = state,
                    ExactVariant = variant,
                });
            }

            Graphics.Return(target);
        }

        material.DestroyNow();
    }
}
