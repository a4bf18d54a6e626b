/*
 * Tests how graphics states are traced to disk and drawn ahead of time in a later run. AddManager
 * loads the saved collections, hands them to a new manager in the given mode and steps once; Show
 * adds a box and renders a frame, which gives a tracer something to record. The order matters: a
 * tracer must be destroyed before the next manager starts, both to save its trace and because a
 * second instance is refused.
 */
using static QuenliRoads.Showcase.GraphicsStateCollectionManager;

namespace QuenliRoads.Showcase.Tests;

public sealed class WarmUpTests : IDisposable
{
    private const int VeryHigh = 4;

    /// <summary>
    /// The host has to draw scenes here, since the tests count draws and trace what is rendered.
    /// </summary>
    private readonly TestHost _host = new() { Graphics = { DrawsScenes = true } };

    private static string Folder => Path.Combine(Application.Folders.Data, k_CollectionFolderPath);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trace_is_saved_on_losing_focus_and_at_its_end_and_a_later_run_draws_each_state_once()
    {
        Quality.Level = VeryHigh;
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var tracer = AddManager(Mode.Tracing);
        Show(Materials.Unlit());
        Show(Materials.Unlit());
        _host.Input.SetFocus(false);
        _host.Step();
        var early = Assert.Single(GraphicsStateCollection.LoadAll(k_CollectionFolderPath));
        Assert.Equal($"GfxState_{Machine.Platform}_Headless_VeryHigh", early.Name);
        Assert.Contains(
            $"Focus changed. Sending collection to Editor with {early.Count} GraphicsState entries.", _host.Log.Infos);

        var second = AddManager(Mode.Tracing);
        _host.Log.Expect(LogLevel.Error, "Only one instance of GraphicsStateCollectionManager is allowed!");
        Assert.True(second.IsDestroyed);
        Show(Materials.Additive());
        tracer.Object.DestroyNow();

        // With the camera off and the counts cleared, the draws that follow come from the warm-up
        // alone.
        camera.Enabled = false;
        _host.Graphics.Draws.Clear();
        AddManager(Mode.WarmUp);
        // The total is one more than at the loss of focus, so tracing went on after that save and
        // the additive box was still recorded.
        Assert.Equal((2, early.Count + 1), (_host.Graphics.Draws["Unlit"], _host.Graphics.Draws.Values.Sum()));
    }

    [Fact]
    public void Nothing_is_warmed_up_from_a_damaged_file_or_from_that_of_another_quality_level()
    {
        // Saving comes first, because File.WriteAllText does not create a missing folder.
        new GraphicsStateCollection { QualityName = "Low" }.Save(k_CollectionFolderPath + "Other");
        File.WriteAllText(Folder + "Damaged.json", """{ "Platform": null""");

        var manager = AddManager(Mode.WarmUp);

        _host.Log.Expect(LogLevel.Warning, "Could not read the graphics states");
        // The damaged file is dropped with a warning, which leaves the collection for "Low". The
        // empty log below shows that this one is not drawn either.
        Assert.Single(manager.collections);
        Assert.Empty(_host.Log.Infos);
    }

    [Fact]
    public void The_hub_traces_on_the_first_visit_and_warms_up_on_the_next()
    {
        // The Menu in between ends the first visit, so its trace is on disk when the Terminal
        // loads again.
        foreach (var scene in (string[])["Terminal", "Menu", "Terminal"])
        {
            Scenes.Load(scene);
            _host.Step(3);
        }

        Assert.Single(_host.Log.Infos, "Tracing started for GraphicsStateCollection by Scene 'Terminal'.");
        Assert.Single(_host.Log.Infos, line => line.StartsWith("Scene 'Terminal' started warming up", StringComparison.Ordinal));
    }

    private GraphicsStateCollectionManager AddManager(Mode mode)
    {
        var saved = GraphicsStateCollection.LoadAll(k_CollectionFolderPath);
        var manager = SceneObject.Create("States").Add(new GraphicsStateCollectionManager { mode = mode, collections = saved });
        _host.Step();
        return manager;
    }

    private void Show(Material material)
    {
        // Boxes stay in the scene, so each later frame draws the earlier ones again as long as the
        // camera is on.
        SceneObject.Create("Box").At(Vector3.Forward * 5)
            .AddMesh(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), material);
        _host.Step();
    }
}
