namespace QuenliRoads.World;

// Enumerations for water and its reflections.
public static partial class QuenliConstants
{
    /// <summary>A ready-made colour of water.</summary>
    public enum Water { DeepBlue, ClearBlue, ToxicGreen, Cyan, None }

    /// <summary>A ready-made kind of water.</summary>
    public enum QuenliWaterProfileType { DeepBlueOcean, ClearBlueOcean, StandardLake, StandardClearLake, None }

    /// <summary>How finely the water's mesh is divided.</summary>
    public enum WaterMeshQuality { VeryLow, Low, Medium, High, VeryHigh, Ultra, Cinematic, Custom }

    /// <summary>The outline of the water's mesh.</summary>
    public enum MeshType { Plane, Circle, Custom }

    /// <summary>The edge of the reflection texture: 8 shifted left by the value.</summary>
    public enum QuenliProWaterReflectionsQuality
    {
        Resolution8,
        Resolution16,
        Resolution32,
        Resolution64,
        Resolution128,
        Resolution256,
        Resolution512,
        Resolution1024,
        Resolution2048,
        Resolution4096,
        Resolution8192,
    }

    /// <summary>The size of a planar reflection, as a share of the screen.</summary>
    public enum ResolutionMulltiplier { Full, Half, Third, Quarter }

    /// <summary>The size of the refraction copy; the value is its negated divisor.</summary>
    public enum Tsq_RENDER_SIZE { FULL = -1, HALF = -2, QUARTER = -3 }

    /// <summary>What makes the water refresh its reflection.</summary>
    public enum WaterAutoUpdateMode { Interval, SceneConditions }

    /// <summary>How the tools show the sea level.</summary>
    public enum PreferredWaterVisualisation { ActualWater, Plane, None }
}
