using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Values for shader properties. A draw looks in its own set, then in its material's, then in the global one.</summary>
public sealed class PropertySet
{
    private readonly Dictionary<int, PropertyValue> _values = [];

    /// <summary>The keywords that this set switches on.</summary>
    public Keywords Keywords { get; set; }

    public void SetKeyword(Keywords keyword, bool isOn) => Keywords = Keywords.With(keyword, isOn);

    public void Set(PropertyId id, float value) => Set(id, new Vector4(value, 0, 0, 0));

    public void Set(PropertyId id, Vector2 value) => Set(id, new Vector4(value, 0, 0));

    public void Set(PropertyId id, Vector3 value) => Set(id, new Vector4(value, 0));

    public void Set(PropertyId id, Vector4 value) => Slot(id).Store(value, color: null);

    /// <summary>The shader receives the colour in linear space; it reads back as it was given.</summary>
    public void Set(PropertyId id, Color value)
    {
        var slot = Slot(id);
        if (slot.Color != value)
            slot.Store(value.ToLinear(), value);
    }

    public void Set(PropertyId id, Texture? value) => Slot(id).Texture = value;

    public void Set(PropertyId id, in Matrix4x4 value) =>
        Slot(id).Store(MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    public void Set(PropertyId id, ReadOnlySpan<Vector4> values) => Slot(id).Store(MemoryMarshal.Cast<Vector4, float>(values));

    public float GetFloat(PropertyId id) => GetVector(id).X;

    public Vector4 GetVector(PropertyId id) => Find(id)?.Vector ?? Vector4.Zero;

    public Color GetColor(PropertyId id) => Find(id)?.Color ?? Color.FromVector(GetVector(id));

    public Texture? GetTexture(PropertyId id) => Find(id)?.Texture;

    /// <summary>None when the property has never been set here.</summary>
    public PropertyValue? Find(PropertyId id) => _values.GetValueOrDefault(id.Number);

    public void CopyFrom(PropertySet other)
    {
        Keywords = other.Keywords;
        foreach (var (number, value) in other._values)
            _values[number] = value.Copy();
    }

    private PropertyValue Slot(PropertyId id) => CollectionsMarshal.GetValueRefOrAddDefault(_values, id.Number, out _) ??= new();
}
