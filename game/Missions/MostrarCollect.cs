namespace QuenliRoads.Game;

/// <summary>Marks the cargo that waits to be collected. It has no behaviour: the mission controller does the collecting.</summary>
public sealed class MostrarCollect : Component;
