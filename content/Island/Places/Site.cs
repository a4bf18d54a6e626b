namespace QuenliRoads.Content;

/// <summary>
/// A place while it is being built. Things are put down by compass bearing and distance from the middle of the yard, and are
/// modelled standing on y = 0 with their front, +z, towards it.
/// </summary>
internal sealed class Site(Place place)
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;

    public Place Place => place;

    /// <summary>Walls and roofs: what shows from far away.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Trim and props, which are drawn only nearby.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Panes and lanterns, which light up at night.</summary>
    public MeshBuilder Glass { get; } = new();

    public Signboards Signs { get; } = new();

    /// <summary>Boxes that the truck cannot pass, relative to the middle of the yard.</summary>
    public List<(Vector3 Center, Quaternion Rotation, Vector3 Size)> Solids { get; } = [];

    public List<Vector3> Lamps { get; } = [];

    /// <param name="turn">Degrees to turn the thing away from facing the yard.</param>
    /// <param name="height">The world height to stand at, for what does not stand on the ground.</param>
    public void Put(float bearing, float distance, Action<Site> build, float turn = 0, float? height = null)
    {
        var offset = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;
        var ground = height ?? Island.HeightAt(place.Position.X + offset.X, place.Position.Z + offset.Z);
        Within(offset.WithY(ground - place.Position.Y), bearing + 180 + turn, build);
    }

    /// <summary>Builds a part at an offset within the thing that is being built.</summary>
    public void Within(Vector3 offset, float turn, Action<Site> build)
    {
        var (position, rotation, turning) = (_position, _rotation, Quaternion.Euler(0, turn, 0));
        (_position, _rotation) = (position + rotation * offset, rotation * turning);
        using (Shell.Place(offset, turning))
        using (Detail.Place(offset, turning))
        using (Glass.Place(offset, turning))
        using (Signs.Mesh.Place(offset, turning))
            build(this);
        (_position, _rotation) = (position, rotation);
    }

    /// <summary>Makes a box solid, by the middle of its base.</summary>
    public void Block(Vector3 foot, Vector3 size) =>
        Solids.Add((_position + _rotation * (foot + Vector3.Up * size.Y / 2), _rotation, size));

    public void Light(Vector3 position) => Lamps.Add(_position + _rotation * position);
}
