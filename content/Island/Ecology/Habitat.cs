namespace QuenliRoads.Content;

/// <summary>What covers one point.</summary>
/// <param name="Weights">The shares of grass, rock, sand and gravel, which are the terrain's layers in order.</param>
/// <param name="Cover">The colour of the grass. Its brightness shades the rock too.</param>
/// <param name="Forest">0 in the open to 1 in deep forest.</param>
/// <param name="Crop">What is grown there.</param>
internal readonly record struct Habitat(ByteColor Weights, ByteColor Cover, float Forest, Crop Crop)
{
    public float Grass => Weights.R / 255f;

    public float Rock => Weights.G / 255f;

    public float Sand => Weights.B / 255f;
}
