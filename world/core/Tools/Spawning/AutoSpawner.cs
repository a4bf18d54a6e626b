namespace QuenliRoads.World;

/// <summary>How far an automatic spawn has come.</summary>
public enum AutoSpawnerStatus { Initial, Queued, Spawning, Done }

/// <summary>A spawner that follows a stamp by itself.</summary>
public sealed class AutoSpawner
{
    public bool isActive = true;
    public AutoSpawnerStatus status;
    public float lastSpawnTimeStamp = float.MinValue;
    public Spawner? spawner { get => field.OrNull(); set; }
}
