namespace QuenliRoads.Desktop.Tests;

/// <summary>Finds a point of the scene in a captured picture, and reads the colour there.</summary>
internal static class PictureReading
{
    /// <summary>Where a point appears: x and y in 0..1 from the bottom left, and z in metres ahead.</summary>
    public static Vector3 Project(this Camera camera, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), camera.ViewMatrix * camera.Projection);
        return new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), clip.W);
    }

    /// <summary>Blends the four nearest pixels, as a shader would.</summary>
    public static Color Sample(this PixelTexture picture, float u, float v)
    {
        var (x, y) = (u * picture.Width - 0.5f, v * picture.Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Color.Lerp(Along(bottom), Along(bottom + 1), y - bottom);

        Color Along(int row) => Color.Lerp(Pixel(left, row), Pixel(left + 1, row), x - left);

        Color Pixel(int column, int row) =>
            picture[Math.Clamp(column, 0, picture.Width - 1), Math.Clamp(row, 0, picture.Height - 1)];
    }
}
