namespace QuenliRoads.World;

/// <summary>The space that a terrain takes up in the scene.</summary>
internal static class TerrainExtent
{
    extension(Terrain terrain)
    {
        /// <summary>From its corner to its full size, however high the ground really is.</summary>
        public Bounds Box => new(terrain.Transform.Position, terrain.Transform.Position + terrain.Data.Required().Size);

        /// <summary>Whether a position lies above or below it, edges included.</summary>
        public bool Spans(Vector3 position) => terrain.Box.Contains(position.WithY(terrain.Transform.Position.Y));
    }
}
