namespace QuenliRoads.World;

/// <summary>A piece of news for the users of the tools.</summary>
public sealed class QuenliMessages
{
    public string title = "";
    public string bodyContent = "";
    public string url = "";
}
