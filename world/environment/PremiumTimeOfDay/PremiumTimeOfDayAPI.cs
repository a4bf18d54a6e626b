namespace QuenliRoads.World;

/// <summary>The door to the premium pipeline's time of day. It is empty, as the game ships no such system.</summary>
public static class PremiumTimeOfDayAPI;
