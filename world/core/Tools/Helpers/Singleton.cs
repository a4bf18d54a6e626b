namespace QuenliRoads.World;

/// <summary>
/// The base of a component of which there should be exactly one. It is found, or else created, when it is first asked for.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();

    /// <summary>None once an instance has been destroyed, so that whatever is torn down later does not bring it back.</summary>
    public static T? Instance
    {
        get
        {
            var state = PerRun<State>.Value;
            if (state.applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return state._instance = state._instance.OrNull() ?? FindOrCreate();
        }
    }

    protected override void OnDestroy() => PerRun<State>.Value.applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        if (Find.First<T>() is not { } found)
        {
            var holder = SceneObject.Create("(singleton) " + typeof(T).Name);
            holder.KeepAcrossLoads();
            Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, "
                + $"so '{holder.Name}' was created and is kept across scene loads.");
            return holder.Add<T>();
        }

        if (Find.All<T>().Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }
        else
        {
            Log.Info("[Singleton] Using instance already created: " + found.Name);
        }

        return found;
    }

    private sealed class State
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
