namespace QuenliRoads.Engine;

/// <summary>A kind of ground that is painted on terrains.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Color">Its colour. The first layer's is multiplied by the cover that is painted with it.</param>
/// <param name="Texture">
/// Its light and shade in the red channel, tiling, with a half for no change. Where two layers meet, the lighter shows first.
/// </param>
public sealed record TerrainLayer(string Name, Color Color, PixelTexture Texture);
