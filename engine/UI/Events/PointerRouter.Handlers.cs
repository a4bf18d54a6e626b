namespace QuenliRoads.Engine;

internal sealed partial class PointerRouter
{
    /// <summary>The visual's object or its nearest ancestor with an enabled handler of that kind.</summary>
    private static SceneObject? Nearest<THandler>(Visual? visual)
    {
        for (var candidate = visual?.Object; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            foreach (var component in candidate.Components)
            {
                if (component is { Enabled: true } and THandler)
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>Hidden objects are told as well: what heard a press or an entry must hear its end.</summary>
    private static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> send)
    {
        for (var i = 0; i < target.OrNull()?.Components.Length; i++)
        {
            if (target!.Components[i] is not ({ Enabled: true } and THandler handler))
                continue;

            try
            {
                send(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
