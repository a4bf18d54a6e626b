namespace QuenliRoads.Content;

/// <summary>The lettered boards of one place: one mesh, and one texture with a row for each text.</summary>
internal sealed class Signboards
{
    private const int Rows = 8;
    private const int RowWidth = 384;
    private const int RowHeight = 64;

    private readonly Drawing _lettering = new(RowWidth, RowHeight * Rows);
    private int _rowsUsed;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>A board six times as wide as it is tall, which reads from both sides.</summary>
    public void Add(string text, Vector3 center, float width, Color ground)
    {
        var top = _rowsUsed * RowHeight;
        _lettering
            .Rectangle(0, top, RowWidth, RowHeight, ground)
            .Rectangle(5, top + 5, RowWidth - 10, RowHeight - 10, PlacePalette.Trim, radius: 6, stroke: 3)
            .Text(text, RowWidth / 2f, top + 44, Math.Min(35, 600f / text.Length), PlacePalette.Trim);

        var (upper, lower) = (1 - (_rowsUsed + 0.02f) / Rows, 1 - (_rowsUsed + 0.98f) / Rows);
        var half = new Vector2(width, width * RowHeight / RowWidth) / 2;
        _rowsUsed++;
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var placed = Mesh.Place(center, Quaternion.Euler(0, turn, 0));
            Mesh.AddQuad(Corner(-1, -1, lower), Corner(-1, 1, upper), Corner(1, 1, upper), Corner(1, -1, lower));
        }

        int Corner(int x, int y, float v) =>
            Mesh.AddVertex(new(x * half.X, y * half.Y, -0.07f), -Vector3.Forward, new((x + 1) / 2f, v));
    }

    public PixelTexture Paint() => _lettering.ToTexture(RowWidth, RowHeight * Rows);
}
