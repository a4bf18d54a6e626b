namespace QuenliRoads.Showcase;

/// <summary>Hands the fog volume's values to the material, then draws it.</summary>
public sealed class OasisFogPass : FullscreenPassBase<FullscreenPassDataBase>
{
    public override void Execute(RenderContext context)
    {
        UpdateVolumeSettings(context.Camera);
        base.Execute(context);
    }

    public override void ExecuteRenderGraph(FullscreenPassDataBase data, RenderContext context)
    {
        UpdateVolumeSettings(data.cameraData.Required());
        base.ExecuteRenderGraph(data, context);
    }

    /// <summary>Where the volumes give no density, the material keeps the values it has.</summary>
    public void UpdateVolumeSettings(Camera camera)
    {
        var fog = camera.Volumes.Get<OasisFogVolumeComponent>();
        if (fog.Density.Value < float.Epsilon)
            return;

        var properties = material.Required().Properties;
        properties.Set("_Tint", fog.Tint.Value);
        properties.Set("_Density", fog.Density.Value);
        properties.Set("_StartDistance", fog.StartDistance.Value);
        properties.Set("_SunScatteringIntensity", fog.SunScatteringIntensity.Value);
        properties.Set("_Height_Range", fog.HeightRange.Value);
    }
}
