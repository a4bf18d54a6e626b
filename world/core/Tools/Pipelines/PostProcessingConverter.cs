namespace QuenliRoads.World;

/// <summary>Names a post-processing profile that is to be converted to another pipeline, and where the result goes.</summary>
public sealed class PostProcessingConverter : Component
{
    public QuenliConstants.EnvironmentRenderer RenderPipeline;
    public VolumeProfile? Profile;
    public string SavePath = "Assets/";
}
