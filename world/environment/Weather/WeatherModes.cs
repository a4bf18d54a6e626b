namespace QuenliRoads.World;

/// <summary>Whether rain can start anywhere, or only below the snow height.</summary>
public enum RainMode { RandomChance, SampledHeight }

/// <summary>Whether snow can start anywhere, or only at the snow height and above.</summary>
public enum SnowMode { RandomChance, SampledHeight }

/// <summary>The season that a scene is authored for.</summary>
public enum SeasonMode { Autumn, Winter, Spring, Summer }

/// <summary>One channel of a mask texture.</summary>
public enum ChannelSelection { R, G, B, A }
