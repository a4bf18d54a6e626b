namespace QuenliRoads.Content;

/// <summary>The first visit to the hub at a quality level traces what it draws; later visits compile that on arrival.</summary>
internal static class HubWarmUp
{
    public static void Add(Scene scene)
    {
        if (PerformanceTest.RunningBenchmark || GraphicsStateCollectionManager.Instance is not null)
            return;

        var saved = GraphicsStateCollection.LoadAll(GraphicsStateCollectionManager.k_CollectionFolderPath);
        var manager = scene.Create("Graphics States").Add(new GraphicsStateCollectionManager { collections = saved });
        if (manager.FindExistingCollection() is not null)
            manager.mode = GraphicsStateCollectionManager.Mode.WarmUp;
    }

    /// <summary>Ends the visit, so that the trace holds nothing of the island.</summary>
    public static void Remove() => GraphicsStateCollectionManager.Instance?.Object.DestroyNow();
}
