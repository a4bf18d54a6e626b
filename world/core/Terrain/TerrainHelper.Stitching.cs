namespace QuenliRoads.World;

// Removes the step between two terrains by blending their heights along the border that they share.
public sealed partial class TerrainHelper
{
    // After an origin shift each tile's corner is rounded by itself, so edges that meet are no longer exactly equal.
    private const float EdgeTolerance = 0.01f;

    /// <summary>Stitches one border to the terrain beyond it, and notes on both tiles whether there was one.</summary>
    public static bool TryStitch(Terrain terrain, StitchDirection direction, int extraSeamSize = 1, float maxDifference = 1)
    {
        var manager = TerrainLoaderManager.Instance;
        if (!manager.m_autoTerrainStitching)
            return false;

        var neighbour = GetTerrainNeighbor(terrain, direction);
        var found = neighbour is not null;
        if (neighbour is not null)
            StitchTerrainHeightmaps(terrain, neighbour, extraSeamSize, maxDifference);

        // Tile bounds are in world coordinates and the terrain is in the scene's, so the origin goes back on first.
        if (manager.GetTerrainSceneAtPosition(manager.GetOrigin() + (Vector3Double)terrain.Box.Center) is { } tile)
        {
            tile.StitchedBorder(direction) = found;
            if (manager.TryGetNeighbor(tile, direction) is { } beyond)
                beyond.StitchedBorder(direction.Opposite) = found;
        }

        return found;
    }

    /// <summary>The first live terrain that touches this one along a stretch of that border.</summary>
    public static Terrain? GetTerrainNeighbor(Terrain terrain, StitchDirection direction)
    {
        var box = GetWorldSpaceBounds(terrain);
        return Terrain.All.FirstOrDefault(other => other.Data is not null && Borders(box, GetWorldSpaceBounds(other), direction));
    }

    /// <summary>Blends the border that two terrains share, however far apart their heights are.</summary>
    public static void StitchTerrainHeightmaps(Terrain terrain1, Terrain terrain2, int extraSeamSize, float maxDifference)
    {
        var offset = terrain2.Transform.Position - terrain1.Transform.Position;
        var alongX = MathF.Abs(offset.X) <= MathF.Abs(offset.Z);
        var (along, across) = alongX ? (offset.X, offset.Z) : (offset.Z, offset.X);
        var (first, second) = (terrain1.Data.Required(), terrain2.Data.Required());
        var length = first.Resolution - Samples(first, MathF.Abs(along));
        var thickness = extraSeamSize + 1;
        var (width, depth) = InGrid(length, thickness);

        // The lower terrain is the one to the south or to the west.
        var (lower, upper, upperShift) = across >= 0 ? (first, second, along) : (second, first, -along);
        var lowerAt = InGrid(Samples(lower, upperShift), lower.Resolution - thickness);
        var upperAt = InGrid(Samples(upper, -upperShift), 0);

        var lowerStrip = lower.ReadHeights(lowerAt.X, lowerAt.Z, width, depth);
        var upperStrip = upper.ReadHeights(upperAt.X, upperAt.Z, width, depth);
        var direction = alongX ? StitchDirection.North : StitchDirection.East;
        StitchBordersWithSeam(direction, length, extraSeamSize, ref lowerStrip, ref upperStrip);
        lower.WriteHeights(lowerAt.X, lowerAt.Z, lowerStrip);
        upper.WriteHeights(upperAt.X, upperAt.Z, upperStrip);

        int Samples(TerrainData data, float metres) =>
            (int)MathF.Round(MathF.Max(0, metres) / (alongX ? data.Spacing.X : data.Spacing.Z));

        (int X, int Z) InGrid(int alongSeam, int acrossSeam) => alongX ? (alongSeam, acrossSeam) : (acrossSeam, alongSeam);
    }

    /// <summary>
    /// Draws the inner samples of two strips towards a straight line between their far edges, and makes the seam the mean of
    /// the samples beside it. The seam is the last row or column of the lower strip and the first of the upper.
    /// </summary>
    public static void StitchBordersWithSeam(
        StitchDirection direction, int seamLength, int extraSeamSize, ref float[,] lowerStrip, ref float[,] upperStrip)
    {
        var seam = extraSeamSize;
        for (var i = 0; i < seamLength; i++)
        {
            var (lowerEdge, upperEdge) = (At(lowerStrip, i, 0), At(upperStrip, i, seam));
            for (var k = 1; k < seam; k++)
            {
                var weight = (float)k / seam;
                At(lowerStrip, i, k) = Maths.Lerp(At(lowerStrip, i, k), Line(k), weight);
                At(upperStrip, i, k) = Maths.Lerp(Line(seam + k), At(upperStrip, i, k), weight);
            }

            At(lowerStrip, i, seam) = At(upperStrip, i, 0) = (At(lowerStrip, i, seam - 1) + At(upperStrip, i, 1)) * 0.5f;

            float Line(int k) => Maths.Lerp(lowerEdge, upperEdge, (k - 1f) / (2 * seam - 2));
        }

        ref float At(float[,] strip, int along, int across) =>
            ref direction.RunsAlongX ? ref strip[across, along] : ref strip[along, across];
    }

    private static bool Borders(Bounds box, Bounds other, StitchDirection direction)
    {
        var gap = direction switch
        {
            StitchDirection.North => other.Min.Z - box.Max.Z,
            StitchDirection.South => box.Min.Z - other.Max.Z,
            StitchDirection.West => box.Min.X - other.Max.X,
            _ => other.Min.X - box.Max.X,
        };
        var overlap = Vector3.Min(box.Max, other.Max) - Vector3.Max(box.Min, other.Min);
        var sharedLength = direction.RunsAlongX ? overlap.X : overlap.Z;
        return MathF.Abs(gap) <= EdgeTolerance && overlap.Y >= 0 && sharedLength > EdgeTolerance;
    }
}
