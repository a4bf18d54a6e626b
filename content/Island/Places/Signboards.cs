namespace QuenliRoads.Content;

/// <summary>The lettered boards of one place: one mesh, and one texture with a row for each text.</summary>
internal sealed class Signboards
{
    private const int Rows = 12;
    private const int RowWidth = 384;
    private const int RowHeight = 64;

    private readonly Drawing _lettering = new(RowWidth, RowHeight * Rows);
    private int _rowsUsed;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>A board six times as wide as it is tall, which reads from both sides.</summary>
    public void Add(string text, Vector3 center, float width, Color ground)
    {
        var top = Frame(ground);
        _lettering.Text(text, RowWidth / 2f, top + 44, Math.Min(35, 600f / text.Length), PlacePalette.Trim);
        AddBoard(center, width);
    }

    /// <summary>A board like <see cref="Add"/>, with a name on its left and a distance on its right.</summary>
    public void Add(string name, string distance, Vector3 center, float width, Color ground)
    {
        var top = Frame(ground);
        var size = Math.Min(30, 420f / (name.Length + distance.Length));
        _lettering
            .Text(name, 22, top + 42, size, PlacePalette.Trim, anchor: 0)
            .Text(distance, RowWidth - 22, top + 42, size, PlacePalette.Trim, FontWeight.Medium, anchor: 1);
        AddBoard(center, width);
    }

    public PixelTexture Paint() => _lettering.ToTexture(RowWidth, RowHeight * Rows);

    private float Frame(Color ground)
    {
        var top = _rowsUsed * RowHeight;
        _lettering
            .Rectangle(0, top, RowWidth, RowHeight, ground)
            .Rectangle(5, top + 5, RowWidth - 10, RowHeight - 10, PlacePalette.Trim, radius: 6, stroke: 3);
        return top;
    }

    private void AddBoard(Vector3 center, float width)
    {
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
}
