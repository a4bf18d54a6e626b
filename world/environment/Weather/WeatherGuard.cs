namespace QuenliRoads.World;

/// <summary>
/// The weather's error handler: a failed operation is logged under its own text and answers its type's default, and the
/// frame goes on. The work gets its state as an argument, so that callers can pass static lambdas and allocate nothing.
/// </summary>
internal static class WeatherGuard
{
    public static TResult? Run<TState, TResult>(string action, TState state, Func<TState, TResult> work)
    {
        try
        {
            return work(state);
        }
        catch (Exception exception)
        {
            Log.Error(action + exception.Message + " This came from " + exception.StackTrace);
            return default;
        }
    }

    public static void Run<TState>(string action, TState state, Action<TState> work) =>
        Run(action, (state, work), static call =>
        {
            call.work(call.state);
            return true;
        });
}
