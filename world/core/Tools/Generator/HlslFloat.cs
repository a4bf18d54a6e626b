namespace QuenliRoads.World;

/// <summary>One number of a generated noise shader.</summary>
public record struct HlslFloat(float val);

/// <summary>Two numbers of a generated noise shader.</summary>
public record struct HlslFloat2(float x, float y);

/// <summary>Three numbers of a generated noise shader.</summary>
public record struct HlslFloat3(float x, float y, float z);

/// <summary>Four numbers of a generated noise shader.</summary>
public record struct HlslFloat4(float x, float y, float z, float w);
