namespace QuenliRoads.World;

/// <summary>A named banner picture and the size at which it is best shown.</summary>
public sealed class PhotoModeImages
{
    public string m_name = "";
    public Sprite? m_image;
    public Vector2 m_imageWidthAndHeight = new(350, 125);
}
