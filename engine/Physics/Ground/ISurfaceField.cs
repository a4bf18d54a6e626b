namespace QuenliRoads.Engine;

/// <summary>
/// What lies on a terrain at each point, as a small number whose meaning the game gives. Metres, counted from the terrain's
/// corner like its <see cref="IHeightField"/>. It is asked in every fixed step for every wheel, so it looks up and allocates
/// nothing.
/// </summary>
public interface ISurfaceField
{
    byte SurfaceAt(float x, float z);
}
