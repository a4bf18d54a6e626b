namespace QuenliRoads.World;

/// <summary>One stamp, as the masks that shape it.</summary>
public sealed class StamperSettings : DataAsset
{
    public List<ImageMask> m_imageMasks = [];

    /// <summary>Lets go of the masks' images, which are large.</summary>
    public void ClearImageMaskTextures()
    {
        foreach (var mask in m_imageMasks)
            mask.m_imageMaskTexture = null;
    }
}
