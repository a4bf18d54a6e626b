namespace QuenliRoads.World;

/// <summary>The text that takes the place of a template's variable.</summary>
public sealed class TemplateValue(string value, TemplateFrameVariable frameVar)
{
    public string Value = value;
    public int[] Indicies = [];
    public TemplateFrameVariable FrameVar = frameVar;
}
