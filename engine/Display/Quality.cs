/*
 * Keeps the table of quality levels and the index of the one in force, both in per-run state
 * behind static members. Setting the level clamps the index and passes it to Select, which
 * announces only a real change. Editing a level's own settings raises no event.
 */
namespace QuenliRoads.Engine;

/// <summary>The six quality levels. Changes to a level's settings last for the run.</summary>
public static class Quality
{
    public const int DefaultLevel = 3;

    public static event Action? LevelChanged
    {
        add => Settings.LevelChanged += value;
        remove => Settings.LevelChanged -= value;
    }

    public static IReadOnlyList<QualityLevel> Levels => Settings.Levels;

    /// <summary>The index of the level in force; clamped when set.</summary>
    public static int Level
    {
        get => Settings.Level;
        set => Settings.Select(Math.Clamp(value, 0, Levels.Count - 1));
    }

    public static QualityLevel Current => Settings.Levels[Level];

    private static State Settings => PerRun<State>.Value;

    private sealed class State
    {
        public event Action? LevelChanged;

        /// <summary>
        /// Ordered from cheapest to dearest, since the position is the index that Level uses:
        /// DefaultLevel 3 picks High. Shadows are distance, resolution and cascades, so Very Low,
        /// at distance 0, has none.
        /// </summary>
        public QualityLevel[] Levels { get; } =
        [
            new("Very Low", 0.5f, lodBias: 0.4f, lights: 1, AntiAliasing.None, bloom: false, shadows: (0, 512, 1)),
            new("Low", 0.75f, lodBias: 0.6f, lights: 2, AntiAliasing.None, bloom: false, shadows: (30, 512, 1)),
            new("Medium", 1, lodBias: 0.8f, lights: 3, AntiAliasing.None, bloom: false, shadows: (50, 1024, 1)),
            new("High", 1, lodBias: 1, lights: 4, AntiAliasing.Fast, bloom: true, shadows: (90, 1024, 2)),
            new("Very High", 1, lodBias: 1.5f, lights: 6, AntiAliasing.Fine, bloom: true, shadows: (150, 2048, 2)),
            new("Ultra", 1, lodBias: 2.2f, lights: 8, AntiAliasing.Fine, bloom: true, shadows: (260, 2048, 4)),
        ];

        public int Level { get; private set; } = Host.Current.Setup.QualityOverride ?? DefaultLevel;

        public void Select(int level)
        {
            if (level == Level)
                return;

            // Stored before the event is raised, so that handlers reading Current see the new
            // level.
            Level = level;
            LevelChanged.InvokeGuarded();
        }
    }
}
