namespace QuenliRoads.Content;

/// <summary>A fixed viewer, a plain sky and a flat sea.</summary>
internal static class Placeholders
{
    public static (SceneObject Player, Camera Camera) AddViewer()
    {
        var player = SceneObject.Create("Player").At(Island.Depot.Position);
        var eye = SceneObject.Create("Main Camera").At(Island.Depot.Position + new Vector3(0, 12, -30), Quaternion.Euler(6, 8, 0));
        eye.Tag = Camera.MainTag;
        eye.Add<FloatingPointFixMember>();
        return (player, eye.Add(new Camera { NearClip = 0.5f, FarClip = 9000 }));
    }

    public static void AddSky(Scene scene)
    {
        var haze = Color.Hex(0xC9DCEA);
        scene.Lighting.Sun = QuenliUtils.GetMainDirectionalLight();
        scene.Lighting.Skybox = scene.Own(Materials.GradientSky(Color.Hex(0x4C8BD6), haze, haze));
        (scene.Lighting.Fog, scene.Lighting.FogColor, scene.Lighting.FogDensity) = (true, haze, 0.00022f);
    }

    public static void AddSea(Scene scene)
    {
        var surface = new MeshBuilder().Paint(Color.Hex(0x2C7397))
            .Surface(32, 32, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * 3 * Island.Size);
        var sea = scene.Create("Sea").At(Vector3.Up * Island.SeaLevel);
        sea.AddMesh(scene.Own(surface.Build()), Materials.Matte).CastsShadows = false;
        sea.Add<FloatingPointFixMember>();
    }
}
