namespace QuenliRoads.World;

/// <summary>The text templates that have been parsed so far.</summary>
public static class TemplateFrames
{
    public static List<TemplateFrame> List => PerRun<List<TemplateFrame>>.Value;
}
