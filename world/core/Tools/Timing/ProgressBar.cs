namespace QuenliRoads.World;

/// <summary>The tools' progress window. Only an editor has one, so in the game nothing is shown.</summary>
public static class ProgressBar
{
    /// <summary>Returns whether the user has cancelled, which in the game nobody can.</summary>
    public static bool Show(
        int priority, string title, string info, int currentStep = 0, int totalSteps = 0, bool displayETA = false,
        bool cancelable = false) => false;

    public static void Clear(int priority)
    {
    }
}
