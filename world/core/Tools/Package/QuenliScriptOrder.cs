namespace QuenliRoads.World;

/// <summary>Tells the tools where a component belongs in the order of updates.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class QuenliScriptOrder(int order) : Attribute
{
    public int Order { get; } = order;
}
