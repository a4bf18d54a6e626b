namespace QuenliRoads.World;

// Enumerations for skies, shadows, probes and post-processing.
public static partial class QuenliConstants
{
    /// <summary>Where the sky of a lighting entry comes from.</summary>
    public enum QuenliLightingProfileType { Procedural, HDRI, TessarocSky }

    /// <summary>A way to smooth edges.</summary>
    public enum QuenliProAntiAliasingMode { None, FXAA, MSAA, SMAA, TAA }

    /// <summary>When light is worked out.</summary>
    public enum BakeMode { Baked, Realtime, Both }

    /// <summary>When the clouds are drawn, named after the queue's number.</summary>
    public enum CloudRenderQueue { Background1000, Geometry2000, AlphaTest2450, Transparent3000 }

    /// <summary>A ready-made sky.</summary>
    public enum Skies { Day, Morning, Evening, Night, None }

    /// <summary>A ready-made post-processing look.</summary>
    public enum PostFX { Day, Morning, Evening, Night, None }

    /// <summary>How the procedural sky draws the sun's disc.</summary>
    public enum ProceduralSkySunTypes { None, Simple, HighQuality }

    /// <summary>What a biome does with the volumes that are already there.</summary>
    public enum BiomePostProcessingVolumeSpawnMode { Add, Replace }

    /// <summary>When something that is rendered to a texture is refreshed.</summary>
    public enum RenderUpdateMode { OnEnable, Update, Interval, OnRender }

    /// <summary>The edge of a probe's faces: 16 shifted left by the value.</summary>
    public enum ReflectionProbeResolution
    {
        Resolution16,
        Resolution32,
        Resolution64,
        Resolution128,
        Resolution256,
        Resolution512,
        Resolution1024,
        Resolution2048,
    }

    /// <summary>When a reflection probe is rendered again.</summary>
    public enum ReflectionProbeRefreshModeTsq { OnAwake, EveryFrame, ViaScripting, ProbeManager }
}
