namespace QuenliRoads.Engine;

/// <summary>A surface with one height over each point of a rectangle. Metres, counted from the rectangle's corner.</summary>
public interface IHeightField
{
    /// <summary>The rectangle's extent in x and z, and in y a height that the surface never exceeds.</summary>
    Vector3 Size { get; }

    float SampleHeight(float x, float z);
}
