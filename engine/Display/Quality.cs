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

        public QualityLevel[] Levels { get; } =
        [
            new("Very Low") { RenderScale = 0.5f, LodBias = 0.4f, LocalLights = 1, ShadowDistance = 0 },
            new("Low") { RenderScale = 0.75f, LodBias = 0.6f, LocalLights = 2, ShadowDistance = 30, ShadowResolution = 512 },
            new("Medium") { LodBias = 0.8f, LocalLights = 3, ShadowDistance = 50 },
            new("High") { LodBias = 1, LocalLights = 4, ShadowDistance = 90, ShadowCascades = 2 },
            new("Very High") { LodBias = 1.5f, LocalLights = 6, ShadowDistance = 150, ShadowResolution = 2048, ShadowCascades = 2 },
            new("Ultra") { LodBias = 2.2f, LocalLights = 8, ShadowDistance = 260, ShadowResolution = 2048, ShadowCascades = 4 },
        ];

        public int Level { get; private set; } = Host.Current.Setup.QualityOverride ?? DefaultLevel;

        public void Select(int level)
        {
            if (level == Level)
                return;

            Level = level;
            LevelChanged.InvokeGuarded();
        }
    }
}

/// <summary>What one quality level spends on a frame.</summary>
public sealed class QualityLevel(string name)
{
    public string Name => name;

    /// <summary>The resolution of the 3D view as a share of the window's. The UI is always drawn at full resolution.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Multiplies the distances at which things give way to simpler forms.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>The most point and spot lights that reach one object.</summary>
    public int LocalLights { get; set; }

    /// <summary>How far from the camera the sun casts shadows; 0 for none.</summary>
    public float ShadowDistance { get; set; }

    /// <summary>Texels along the side of each cascade.</summary>
    public int ShadowResolution { get; set; } = 1024;

    /// <summary>1 to 4.</summary>
    public int ShadowCascades { get; set; } = 1;
}
