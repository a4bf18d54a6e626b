namespace QuenliRoads.Engine;

/// <summary>Measures characters and turns drawings into pixels. May be called from any thread.</summary>
public interface IPaintDevice
{
    /// <summary>How far the pen moves after a character, as a fraction of the font size.</summary>
    float Advance(char character, FontWeight weight);

    /// <summary>Stretches the drawing over an image: RGBA bytes with premultiplied alpha, top row first.</summary>
    byte[] Paint(Drawing drawing, int width, int height);
}
