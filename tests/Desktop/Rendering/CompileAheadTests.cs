namespace QuenliRoads.Desktop.Tests;

/// <summary>
/// A run keeps the states that it drew, and a later run has them compiled on the driver's threads beside its first frames,
/// so that the scene that draws them compiles nothing when it comes.
/// </summary>
public sealed class CompileAheadTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("compile-ahead-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_one_run_drew_is_compiled_ahead_in_the_next_and_its_scene_then_compiles_nothing()
    {
        int drawnPrograms;
        using (var first = new GlTestHost())
        {
            first.Devices.RecordDraws();
            var before = first.Devices.CompiledPrograms;
            Scene();
            first.Host.Step(2);
            drawnPrograms = first.Devices.CompiledPrograms - before;
            first.Devices.SaveDrawn(_folder);
        }

        using var next = new GlTestHost();
        next.Devices.CompileAhead(_folder);
        next.Host.RunUntil(() => !next.Devices.IsCompilingAhead, seconds: 3600);
        var compiled = next.Devices.CompiledPrograms;
        var target = Scene();
        next.Host.Step();
        var picture = target.ReadPixels();

        Assert.True(drawnPrograms >= 3, $"the scene drew {drawnPrograms} programs");
        Assert.Equal(compiled, next.Devices.CompiledPrograms);
        Assert.All([0.3f, 0.5f, 0.7f], across => Assert.True(picture.Sample(across, 0.5f).G > 0.2f, $"a block at {across}"));
    }

    [Theory]
    [InlineData("[{\"Shader\": \"Gone\", \"Keywords\": [], \"State\": {}, \"IsMirrored\": false, \"Target\": {\"Shape\": \"Target\", \"Format\": \"Hdr\", \"Width\": 8, \"Height\": 8, \"Filter\": \"Linear\", \"Repeats\": false}, \"Textures\": [], \"IsCounted\": false}]", false)]
    [InlineData("{ not the states", true)]
    public void States_of_a_shader_that_is_gone_or_a_file_that_cannot_be_read_compile_nothing(string file, bool isReported)
    {
        using var host = new GlTestHost();
        File.WriteAllText(Path.Combine(_folder, Quality.Current.Name + ".json"), file);
        host.Devices.CompileAhead(_folder);
        var compiled = host.Devices.CompiledPrograms;
        host.Host.RunUntil(() => !host.Devices.IsCompilingAhead, seconds: 3600);

        Assert.Equal(compiled, host.Devices.CompiledPrograms);
        Assert.Equal(isReported, host.Host.Log.Warnings.Any(warning => warning.StartsWith("Could not read the states")));
    }

    // Lit, glossy and glowing, under a sun, drawn through post-processing into a target: the window's own kind of framebuffer
    // is the main context's alone, and what is drawn into it is compiled there.
    private static RenderTexture Scene()
    {
        var target = new RenderTexture(320, 180, PixelFormat.Ldr);
        SceneObject.Create("Camera").At(new(0, 0, -5)).Add(new Camera { Target = target });
        SceneObject.Create("Sun").At(Vector3.Zero, Quaternion.Euler(30, 0, 0)).Add(new Light { Kind = LightKind.Directional });
        Material[] materials = [Materials.Lit(), Materials.Glossy(), Materials.Glowing(1)];
        for (var index = 0; index < materials.Length; index++)
        {
            SceneObject.Create("Block").At(new(1.5f * index - 1.5f, 0, 0))
                .AddMesh(new MeshBuilder().Paint(Color.White).Box(Vector3.Zero, Vector3.One).Build(), materials[index]);
        }

        return target;
    }
}
