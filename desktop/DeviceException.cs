namespace QuenliRoads.Desktop;

/// <summary>A device that the game cannot do without is missing. The message is one line, fit to show the player.</summary>
public sealed class DeviceException(string message) : Exception(message);
