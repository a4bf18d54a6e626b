namespace QuenliRoads.Content;

/// <summary>Solid ground whose height is given by a function of x and z, over a square round a place's origin.</summary>
public sealed class HeightFunction(Func<float, float, float> height, float reach) : IHeightField
{
    private const float Depth = 20;

    public Vector3 Size => new(2 * reach, 2 * Depth, 2 * reach);

    public float SampleHeight(float x, float z) => height(x - reach, z - reach) + Depth;

    public void AddTo(HubPlace place) =>
        place.Root.CreateChild("Ground").At(new(-reach, -Depth, -reach)).Add(new TerrainCollider { Data = this });
}
