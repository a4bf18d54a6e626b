namespace QuenliRoads.World;

/// <summary>Times the steps of the tools. Only an editor shows the result, so in the game every call does nothing.</summary>
public static class QuenliStopwatch
{
    public static void Start()
    {
    }

    public static void LogWithTime(string text)
    {
    }

    public static void StartEvent(string name)
    {
    }

    public static void EndEvent(string name, bool warning = true)
    {
    }

    public static void Stop(bool outputData = true)
    {
    }
}
