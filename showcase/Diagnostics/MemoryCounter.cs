namespace QuenliRoads.Showcase;

/// <summary>
/// Logs the size of the managed heap in every frame, in millions of bytes. For hunting leaks: no scene ships with it.
/// </summary>
public sealed class MemoryCounter : Component
{
    public static string Describe(long usedBytes) => $"Managed used size{usedBytes / 1_000_000}Bytes";

    protected override void OnUpdate() => Log.Info(Describe(GC.GetTotalMemory(forceFullCollection: false)));
}
