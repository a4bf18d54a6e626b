namespace QuenliRoads.Kits;

/// <summary>How one kind of small plant is scattered and drawn. Tiles share it.</summary>
public sealed class DetailSettings : DataAsset
{
    /// <summary>Its varieties: each plant takes one of them.</summary>
    public List<Material> Materials { get; set; } = [];

    /// <summary>The kind of data that it is grown from by <see cref="VegetationTile.Grow"/>.</summary>
    public DetailSource Source { get; set; }

    /// <summary>One clump. Grown from a detail layer, it may be left to that layer's kind.</summary>
    public Mesh? Mesh { get => field.OrNull(); set; }

    /// <summary>Plants per square metre of a fully painted layer, or within a stride of a tree or a spot.</summary>
    public float Density { get; set; } = 0.5f;

    /// <summary>The share of the terrain's detail distance up to which it is drawn.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>
    /// The least weight that the terrain's first layer must have under a plant, which keeps it off paths and rock.
    /// </summary>
    public float LeastCover { get; set; }

    public float MinScale { get; set; } = 0.8f;

    public float MaxScale { get; set; } = 1.2f;
}
