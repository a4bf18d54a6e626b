namespace QuenliRoads.Kits;

/// <summary>
/// Grows grass and flowers on the terrain of its object: one <see cref="DetailField"/> for each of its entries.
/// </summary>
public sealed class VegetationTile : Component
{
    private readonly List<DetailField> _fields = [];

    /// <summary>The camera that plants are grown around; without one, whichever camera draws.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    /// <summary>What grows here. Changes are picked up within the frame.</summary>
    public List<DetailOverride> Overrides { get; } = [];

    /// <summary>Where entries with the source <see cref="DetailSource.TransformList"/> grow.</summary>
    public List<Transform> Spots { get; } = [];

    /// <summary>Adds an entry that grows from the settings' own kind of source.</summary>
    public void Grow(DetailSettings settings, int sourceIndex, Color debugColor) =>
        Overrides.Add(new(settings, settings.Source, sourceIndex, debugColor));

    protected override void OnEnable() => MatchFields();

    protected override void OnLateUpdate() => MatchFields();

    protected override void OnDestroy()
    {
        foreach (var field in _fields)
            field.Object.Destroy();
    }

    private void MatchFields()
    {
        for (; _fields.Count > Overrides.Count; _fields.RemoveAt(_fields.Count - 1))
            _fields[^1].Object.Destroy();

        while (_fields.Count < Overrides.Count)
        {
            var child = Object.CreateChild("Details");
            child.Layer = Object.Layer;
            _fields.Add(child.Add(new DetailField(this) { CastsShadows = false }));
        }

        for (var i = 0; i < _fields.Count; i++)
            _fields[i].Entry = Overrides[i];
    }
}
