using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Builds reflection probes from a settings record.</summary>
public static class ReflectionProbeUtils
{
    private const float SkyProbeHeight = 500.2f;

    /// <summary>Makes a probe that is switched off, unless it is given a culler, which switches it on.</summary>
    /// <param name="seaLevelActive">Whether it stands just above the ground or the sea, rather than high in the sky.</param>
    /// <param name="isPremium">Has no effect.</param>
    public static ReflectionProbe CreateReflectionProbe(
        Vector3 position, Vector3 size, Terrain? terrain, ReflectionProbeData data,
        bool seaLevelActive, float seaLevel, Transform? parent, bool isPremium, bool probeCulling)
    {
        var ground = terrain?.HeightAt(position) ?? position.Y;
        var height = seaLevelActive ? ground + data.reflectionProbeOffset : seaLevel + SkyProbeHeight;
        var owner = SceneObject.Create("Global Generated Reflection Probe", parent?.Object);
        owner.Transform.Position = position.WithY(height < seaLevel ? seaLevel + data.reflectionProbeOffset : height);

        var probe = owner.Add(new ReflectionProbe
        {
            Enabled = false,
            Size = size,
            Offset = seaLevelActive ? Vector3.Down * (data.reflectionProbeOffset + ground) : Vector3.Zero,
            LayerMask = data.reflectionprobeCullingMask,
            FarClip = data.reflectionProbeClipPlaneDistance,
            ShadowDistance = data.reflectionProbeShadowDistance,
            Resolution = 16 << (int)data.reflectionProbeResolution,
            IsTimeSliced = data.reflectionProbeTimeSlicingMode != ReflectionProbeData.Slicing.None,
            Refresh = data.reflectionProbeRefresh switch
            {
                // With no editor to bake it, a baked probe is one that is rendered once.
                _ when data.reflectionProbeMode == ReflectionProbeData.Mode.Baked => ProbeRefresh.OnWake,
                ReflectionProbeRefreshModeTsq.OnAwake => ProbeRefresh.OnWake,
                ReflectionProbeRefreshModeTsq.EveryFrame => ProbeRefresh.EveryFrame,
                _ => ProbeRefresh.OnRequest,
            },
        });
        ReflectionProbeCuller.Fit(probe, probeCulling);
        return probe;
    }
}
