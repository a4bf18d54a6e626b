namespace QuenliRoads.Game;

/// <summary>Marks the waiting cargo. It has no behaviour: the mission controller does the collecting.</summary>
public sealed class MostrarCollect : Component;
