namespace QuenliRoads.Engine;

/// <summary>What each style class does to an element that carries it.</summary>
public sealed class StyleSheet : Dictionary<string, Action<Element>>;
