namespace QuenliRoads.World;

/// <summary>A text template, with the places of its variables worked out.</summary>
public sealed class TemplateFrame
{
    public string Text = "";
    public string FilePath = "";
    public char BeginChar;
    public char EndChar;
    public Dictionary<string, TemplateFrameVariable> Variables = [];
    public int VariableCount;
}
