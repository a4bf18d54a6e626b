namespace QuenliRoads.Engine;

/// <summary>
/// Gathers what the passes between two stages of a picture mean to do, and then does it. A step that does not use the
/// picture's colour can leave no mark, and is dropped. Steps and their data are pooled.
/// </summary>
public sealed class RenderGraph
{
    private readonly List<Step> _recorded = [];
    private readonly List<Step> _spare = [];

    /// <summary>The programmable pipeline records its passes; the built-in one takes the compatibility path.</summary>
    public static bool IsInUse => Graphics.Pipeline == PipelineKind.Mainline;

    /// <summary>Returns the step's data for the caller to fill in. It may hold the values of an earlier step.</summary>
    public TData AddStep<TData>(string name, PassInputs uses, Action<TData, RenderContext> draw)
        where TData : class, new()
    {
        var step = _spare.Find(static spare => spare is Step<TData>) as Step<TData> ?? new Step<TData>();
        _spare.Remove(step);
        (step.Name, step.Uses, step.Draw) = (name, uses, draw);
        _recorded.Add(step);
        return step.Data;
    }

    internal void Run(RenderContext context)
    {
        foreach (var step in _recorded)
        {
            if (!step.Uses.HasFlag(PassInputs.Color))
                continue;

            try
            {
                step.Run(context);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, step.Name);
            }

            context.Resume();
        }

        Clear();
    }

    internal void Clear()
    {
        _spare.AddRange(_recorded);
        _recorded.Clear();
    }

    private abstract class Step
    {
        public string Name { get; set; } = "";
        public PassInputs Uses { get; set; }

        public abstract void Run(RenderContext context);
    }

    private sealed class Step<TData> : Step
        where TData : class, new()
    {
        public TData Data { get; } = new();
        public Action<TData, RenderContext>? Draw { get; set; }

        public override void Run(RenderContext context) => Draw?.Invoke(Data, context);
    }
}
