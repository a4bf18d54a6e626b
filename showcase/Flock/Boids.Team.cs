namespace QuenliRoads.Showcase;

// The sides of the battle, which the scene sets up.
public sealed partial class Boids
{
    /// <summary>One side of the battle.</summary>
    public sealed class Team
    {
        /// <summary>Tints the team's ships as well as their lasers.</summary>
        public Color laserColor { get; init; }

        public required Transform[] spawnPoints { get; init; }
        public required Ship ship { get; init; }
    }

    /// <summary>What a team's boids look like.</summary>
    public sealed record Ship(Mesh mesh);
}
