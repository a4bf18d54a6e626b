using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>How the probes of a scene are laid out and rendered.</summary>
public sealed class ReflectionProbeData
{
    /// <summary>Whether a probe is rendered ahead of time or while the world runs.</summary>
    public enum Mode { Baked, Realtime }

    /// <summary>How the rendering of a probe is spread over frames.</summary>
    public enum Slicing { None, OneFacePerFrame }

    /// <summary>How the faces of a baked probe are stored.</summary>
    public enum Compression { Automatic, Never, Always }

    public Mode reflectionProbeMode = Mode.Realtime;
    public ReflectionProbeRefreshModeTsq reflectionProbeRefresh = ReflectionProbeRefreshModeTsq.OnAwake;
    public Compression reflectionCubemapCompression = Compression.Automatic;
    public Slicing reflectionProbeTimeSlicingMode = Slicing.OneFacePerFrame;
    public int reflectionProbesPerRow = 5;
    public float reflectionProbeOffset = 1.8f;
    public float reflectionProbeClipPlaneDistance = 1000;
    public float reflectionProbeBlendDistance = 5;
    public int reflectionprobeCullingMask = Layers.MaskOf(Layers.Default);
    public float reflectionProbeShadowDistance = 100;
    public ReflectionProbeResolution reflectionProbeResolution = ReflectionProbeResolution.Resolution64;
    public int lightProbesPerRow = 50;
    public int lightProbeSpawnRadius = 25;
    public float seaLevel = 50;
}
