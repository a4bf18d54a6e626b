namespace QuenliRoads.Content;

/// <summary>Slides its children backwards in a row, and brings each to the front again when it has passed.</summary>
internal sealed class Treadmill : Component
{
    public required float Speed { get; init; }

    public required float PieceLength { get; init; }

    /// <summary>Where a piece's origin comes in.</summary>
    public required float Front { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var pieces = Transform.Children;
        for (var i = 0; i < pieces.Length; i++)
        {
            var travelled = (Time.Elapsed * Speed + i * PieceLength) % (pieces.Length * PieceLength);
            pieces[i].LocalPosition = Vector3.Forward * (Front - (float)travelled);
        }
    }
}
