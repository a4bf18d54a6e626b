namespace QuenliRoads.World;

/// <summary>Keeps the photo mode's values from one opening to the next. It is never written to disk.</summary>
public sealed class PhotoModeProfile : DataAsset
{
    public bool m_everBeenSaved;
    public QuenliConstants.EnvironmentRenderer LastRenderPipeline = QuenliConstants.EnvironmentRenderer.BuiltIn;
    public PhotoModeValues m_profile = new();

    public PhotoModeValues Profile
    {
        get => m_profile;
        set => m_profile = value;
    }

    public void Reset()
    {
        m_profile.Reset();
        m_everBeenSaved = false;
    }
}
