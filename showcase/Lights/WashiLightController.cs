namespace QuenliRoads.Showcase;

/// <summary>A paper lantern: one material for all its panes, a pattern projected across its box, and a wavering glow.</summary>
public sealed class WashiLightController : Component
{
    private const float SeedRange = 100;

    private static readonly PropertyId _worldU = "_World_U";
    private static readonly PropertyId _worldV = "_World_V";
    private static readonly PropertyId _tilingOffset = "_TilingOffset";
    private static readonly PropertyId _texture = "_Texture";
    private static readonly PropertyId _textureChannel = "_Texture_Channel";
    private static readonly PropertyId _intensity = "_Intensity";

    private Material? _instancedMaterial;
    private float intensitySeed;
    private float presenceSeed;

    public enum ChannelIndex
    {
        r,
        g,
        b,
        a,
    }

    /// <summary>The lantern's box, around the object.</summary>
    public Vector3 size { get; set => field = Vector3.Abs(value); } = new(4, 2, 0.5f);

    public required Material referenceMaterial { get; init; }
    public Texture? texture { get => field.OrNull(); set; }

    /// <summary>Each channel of the texture holds another pattern.</summary>
    public ChannelIndex channelIndex { get; set; }

    public float minIntensity { get; set; } = 0.5f;
    public float maxIntensity { get; set; } = 2;

    /// <summary>About how many seconds the glow takes to swell and sink.</summary>
    public float randomDuration { get; set; } = 1;

    /// <summary>About how many seconds the lantern stays lit or dark.</summary>
    public float presenceRandomDuration { get; set; } = 5;

    /// <summary>The share of the time that it is lit.</summary>
    public float presenceAmount { get; set; } = 0.5f;

    public MeshRenderer[] renderers { get; set; } = [];
    public Vector3 worldU { get; private set; } = Vector3.Right;
    public Vector3 worldV { get; private set; } = Vector3.Up;

    /// <summary>The box's width and height along the two axes, then where on them it begins.</summary>
    public Vector4 tilingOffset { get; private set; } = new(1, 1, 0, 0);

    public Material instancedMaterial => _instancedMaterial ??= CopyReference();

    public void ApplyTexture()
    {
        Transform.LocalScale = Vector3.One;
        (worldU, worldV) = (Transform.Right, Transform.Up);
        var from = Project(Transform.ToScenePoint(-size / 2));
        var to = Project(Transform.ToScenePoint(size / 2));
        tilingOffset = new Vector4(to - from, from.X, from.Y);

        instancedMaterial.Properties.Set(_worldU, new Vector4(worldU, 0));
        instancedMaterial.Properties.Set(_worldV, new Vector4(worldV, 0));
        instancedMaterial.Properties.Set(_tilingOffset, tilingOffset);
        instancedMaterial.Properties.Set(_texture, texture);
        instancedMaterial.Properties.Set(_textureChannel, (float)channelIndex);
        foreach (var renderer in renderers)
            renderer.Material = instancedMaterial;
    }

    protected override void OnStart()
    {
        ApplyTexture();
        (intensitySeed, presenceSeed) = (Chance.Next() * SeedRange, Chance.Next() * SeedRange);
    }

    protected override void OnUpdate()
    {
        var time = (float)Time.Elapsed;
        var lit = presenceAmount >= 1 || Noise.Smooth01(time / presenceRandomDuration, presenceSeed) < presenceAmount;
        var swell = Noise.Smooth01(time / randomDuration, intensitySeed);
        instancedMaterial.Properties.Set(_intensity, Maths.Lerp(minIntensity, maxIntensity, swell));
        foreach (var renderer in renderers)
            renderer.Enabled = lit;
    }

    protected override void OnDestroy() => _instancedMaterial?.Destroy();

    private Material CopyReference()
    {
        var copy = referenceMaterial.Copy();
        copy.Name = $"{Name} {referenceMaterial.Name}";
        return copy;
    }

    private Vector2 Project(Vector3 point) => new(Vector3.Dot(point, worldU), Vector3.Dot(point, worldV));
}
