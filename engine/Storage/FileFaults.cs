namespace QuenliRoads.Engine;

/// <summary>Tells the failures that a disk can cause, and the game must survive, from faults in the code.</summary>
public static class FileFaults
{
    public static bool Covers(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
