namespace QuenliRoads.Harness;

/// <summary>The least that passes for a terrain's tree, detail or layer.</summary>
public static class TerrainKinds
{
    public static TreeKind Tree(string name) => new(name, Block(), Block(), new Material("Land/Tree"));

    public static DetailKind Detail(string name) => new(name, Block());

    public static TerrainLayer Layer(string name) => new(name, Color.White, new PixelTexture(1, 1));

    private static Mesh Block() => new MeshBuilder().Box(Vector3.Up / 2, Vector3.One).Build();
}
