/*
 * Both execution paths write the camera's fog settings into the material just before the base pass
 * runs. The material holds a single set of values, so they must be written again for each camera,
 * ahead of its draw.
 */
namespace QuenliRoads.Showcase;

/// <summary>Hands the fog volume's values to the material, then draws it.</summary>
public sealed class OasisFogPass : FullscreenPassBase<FullscreenPassDataBase>
{
    private static readonly PropertyId _tint = "_Tint";
    private static readonly PropertyId _density = "_Density";
    private static readonly PropertyId _startDistance = "_StartDistance";
    private static readonly PropertyId _sunScatteringIntensity = "_SunScatteringIntensity";
    private static readonly PropertyId _heightRange = "_Height_Range";

    public override void Execute(RenderContext context)
    {
        UpdateVolumeSettings(context.Camera);
        base.Execute(context);
    }

    public override void ExecuteRenderGraph(FullscreenPassDataBase data, RenderContext context)
    {
        // The graph path takes the camera from the pass data, which must therefore hold one by the
        // time the pass executes.
        UpdateVolumeSettings(data.cameraData.Required());
        base.ExecuteRenderGraph(data, context);
    }

    /// <summary>Where the volumes give no density, the material keeps the values it has.</summary>
    public void UpdateVolumeSettings(Camera camera)
    {
        var fog = camera.Volumes.Get<OasisFogVolumeComponent>();
        // float.Epsilon is the smallest float above zero, so a density of 0.0001 is still written
        // and only zero or less returns.
        if (fog.Density.Value < float.Epsilon)
            return;

        var properties = material.Required().Properties;
        properties.Set(_tint, fog.Tint.Value);
        properties.Set(_density, fog.Density.Value);
        properties.Set(_startDistance, fog.StartDistance.Value);
        properties.Set(_sunScatteringIntensity, fog.SunScatteringIntensity.Value);
        properties.Set(_heightRange, fog.HeightRange.Value);
    }
}
