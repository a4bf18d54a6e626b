namespace QuenliRoads.Harness;

/// <summary>
/// A plane that passes through the scene's origin and rises northwards, for things to stand and drive on. All of it is of
/// one kind of ground.
/// </summary>
public sealed class Slope(float grade = 0, float width = 8000, byte surface = 0) : IHeightField, ISurfaceField
{
    public Vector3 Size { get; } = new(width);

    public float SampleHeight(float x, float z) => z * grade;

    public byte SurfaceAt(float x, float z) => surface;

    public TerrainCollider Lay(params Obstacle[] obstacles)
    {
        var corner = new Vector3(1, grade, 1) * -width / 2;
        var grid = new ObstacleGrid(obstacles.Select(obstacle => obstacle with { Foot = obstacle.Foot - corner }));
        return SceneObject.Create("Slope").At(corner).Add(new TerrainCollider { Data = this, Obstacles = grid, Surfaces = this });
    }
}
