namespace QuenliRoads.Showcase;

/// <summary>
/// A marker with no behaviour: a camera always waits for its shaders, which the warm-up has compiled beforehand.
/// </summary>
public sealed class AsyncShaderCompileForCamera : Component;
