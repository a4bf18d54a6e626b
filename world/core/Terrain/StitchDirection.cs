namespace QuenliRoads.World;

/// <summary>A border of a tile. North is +z and east is +x.</summary>
public enum StitchDirection { North, South, West, East }

/// <summary>The geometry of the four borders.</summary>
internal static class StitchDirections
{
    extension(StitchDirection direction)
    {
        /// <summary>The columns and rows from a tile to its neighbour on that side.</summary>
        public (int X, int Z) Step => direction switch
        {
            StitchDirection.North => (0, 1),
            StitchDirection.South => (0, -1),
            StitchDirection.West => (-1, 0),
            _ => (1, 0),
        };

        public StitchDirection Opposite => direction switch
        {
            StitchDirection.North => StitchDirection.South,
            StitchDirection.South => StitchDirection.North,
            StitchDirection.West => StitchDirection.East,
            _ => StitchDirection.West,
        };

        public bool RunsAlongX => direction is StitchDirection.North or StitchDirection.South;
    }
}
