using System.Globalization;

namespace QuenliRoads.World;

// A tile is named "Terrain_{0}_{1}-{2}": its column, its row, and the moment at which its world was created.
public sealed partial class TerrainScene
{
    /// <summary>Stands for a column or a row that is not known, or not given.</summary>
    public const int NoCoordinate = -99;

    private const string SceneFileExtension = ".scene";

    /// <summary>Reads the column and the row from a tile's name. Negative ones cannot be read.</summary>
    public static bool GetCoords(string fileName, out int x, out int z)
    {
        x = z = NoCoordinate;
        var name = fileName.Split('-')[0].AsSpan();
        var (first, last) = (name.IndexOf('_'), name.LastIndexOf('_'));
        if (first == last
            || !int.TryParse(name[(first + 1)..last], CultureInfo.InvariantCulture, out var column)
            || !int.TryParse(name[(last + 1)..], CultureInfo.InvariantCulture, out var row))
        {
            return false;
        }

        (x, z) = (column, row);
        return true;
    }

    /// <summary>The terrain's name in a path, which by default is the tile's own.</summary>
    public string GetTerrainName(string path = "") =>
        NameIn(path, m_scenePath, "Terrain", "Could not get the Terrain Name for the following path '");

    /// <summary>The impostor's name in a path, which by default is the tile's own.</summary>
    public string GetImpostorName(string path = "") =>
        NameIn(path, m_impostorScenePath, "Impostor", "Could not get the Impostor Name for the following path '");

    /// <summary>The part of a name that only the tile at that column and row has.</summary>
    internal static string CoordinatesText(int x, int z) => string.Create(CultureInfo.InvariantCulture, $"_{x}_{z}-");

    private static string NameIn(string path, string ownPath, string prefix, string error)
    {
        path = string.IsNullOrEmpty(path) ? ownPath : path;
        var start = path.LastIndexOf(prefix, StringComparison.Ordinal);
        if (start >= 0)
            return path[start..].Replace(SceneFileExtension, "");

        Log.Error($"{error}{ownPath}'.");
        return "";
    }
}
