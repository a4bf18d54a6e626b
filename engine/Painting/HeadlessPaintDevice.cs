namespace QuenliRoads.Engine;

/// <summary>Stands in where there is no window: every character is equally wide and every picture is white.</summary>
public sealed class HeadlessPaintDevice : IPaintDevice
{
    public const float CharacterWidth = 0.5f;

    public float Advance(char character, FontWeight weight) => CharacterWidth;

    public byte[] Paint(Drawing drawing, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        return pixels;
    }
}
