namespace QuenliRoads.Engine;

/// <summary>
/// Whatever holds the game still, such as a pause menu or a pause zone. Time runs only while none of them holds, and sound
/// only while none holds sound, so one that lets go cannot start the game under another's panel. A panel that several
/// holders share shows while any of them holds, so none can hide it from under another. A holder that is destroyed has
/// let go, so a pause cannot outlive the scene that made it.
/// </summary>
public static class Pauses
{
    /// <summary>Whether time stands still.</summary>
    public static bool HoldTime => Holding(sound: false);

    /// <summary>Whether every sound in the world stands where it is.</summary>
    public static bool HoldSound => Holding(sound: true);

    /// <summary>Holds time, and sound if asked, and shows the panel until every holder that shows it has let go.</summary>
    public static void Hold(object holder, SceneObject? panel = null, bool sound = false)
    {
        Release(holder);
        Claims.Add(new(holder, panel, sound));
        panel?.SetActive(true);
    }

    public static void Release(object holder)
    {
        if (IndexOf(holder) is >= 0 and var index)
            LetGo(index);
    }

    /// <summary>For what must run whatever holds the game, such as the benchmark.</summary>
    public static void ReleaseAll()
    {
        for (var i = Claims.Count - 1; i >= 0; i--)
            LetGo(i);
    }

    /// <summary>Once a frame, so that the panel of a holder that was destroyed does not stay up.</summary>
    internal static void ForgetTheDestroyed()
    {
        for (var i = Claims.Count - 1; i >= 0; i--)
        {
            if (!Claims[i].IsLive)
                LetGo(i);
        }
    }

    private static List<Claim> Claims => PerRun<List<Claim>>.Value;

    private static bool Holding(bool sound)
    {
        foreach (var claim in Claims)
        {
            if (claim.IsLive && (claim.Sound || !sound))
                return true;
        }

        return false;
    }

    private static int IndexOf(object holder)
    {
        for (var i = 0; i < Claims.Count; i++)
        {
            if (Claims[i].Holder == holder && Claims[i].IsLive)
                return i;
        }

        return -1;
    }

    private static void LetGo(int index)
    {
        var panel = Claims[index].Panel;
        Claims.RemoveAt(index);
        if (panel is null || panel.IsDestroyed)
            return;

        foreach (var other in Claims)
        {
            if (other.Panel == panel && other.IsLive)
                return;
        }

        panel.SetActive(false);
    }

    private readonly record struct Claim(object Holder, SceneObject? Panel, bool Sound)
    {
        public bool IsLive => Holder is not EngineObject { IsDestroyed: true };
    }
}
