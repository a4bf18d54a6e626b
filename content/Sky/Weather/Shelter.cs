namespace QuenliRoads.Content;

/// <summary>
/// Tells the shaders where a roof is, so that it is dry beneath, seen from outside too. After an origin shift it also
/// builds the interior zone again, which does not follow its object.
/// </summary>
internal sealed class Shelter(InteriorWeatherController zone, Vector3 size) : Component
{
    private static readonly PropertyId _place = "_ShelterPlace";
    private static readonly PropertyId _size = "_ShelterSize";

    private int _toldAt = -1;

    protected override void OnUpdate()
    {
        if (_toldAt == Transform.Version)
            return;

        _toldAt = Transform.Version;
        var (centre, right) = (Transform.Position, Transform.Right);
        Shader.Globals.Set(_place, new Vector4(centre.X, centre.Z, right.X, right.Z));
        Shader.Globals.Set(_size, (size / 2).WithY(centre.Y + size.Y / 2));
        zone.UpdateColliderType();
    }

    protected override void OnDisable()
    {
        _toldAt = -1;
        Shader.Globals.Set(_size, Vector3.Zero);
    }
}
