/*
 * Calls an event's handlers one at a time, each in its own try, where a plain invocation would
 * stop at the first exception. The public overloads differ in their arguments and share one
 * private loop.
 */
namespace QuenliRoads.Engine;

/// <summary>Raises events so that one failing handler is logged and neither the other handlers nor the frame suffer.</summary>
public static class GuardedCalls
{
    public static void InvokeGuarded(this Action? handlers, Component? source = null) =>
        Each(handlers, 0, static (handler, _) => handler(), source);

    public static void InvokeGuarded<T>(this Action<T>? handlers, T argument) =>
        Each(handlers, argument, static (handler, argument) => handler(argument));

    public static void InvokeGuarded<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second) =>
        Each(handlers, (first, second), static (handler, arguments) => handler(arguments.first, arguments.second));

    private static void Each<THandler, TArguments>(
        THandler? handlers, TArguments arguments, Action<THandler, TArguments> call, Component? source = null)
        where THandler : Delegate
    {
        // A null delegate, as of an event without subscribers, enumerates as empty.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                // Without a source, the handler's target is named if it is a Component; a static
                // handler logs the exception alone.
                Log.Exception(exception, source ?? handler.Target as Component);
            }
        }
    }
}
