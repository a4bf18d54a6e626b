namespace QuenliRoads.Content;

/// <summary>
/// Draws a triangle of no size with each material in a tree, once. Effects that are hidden at first then have their shaders
/// compiled while the scene loads, and not in the moment in which they appear.
/// </summary>
internal sealed class ShaderRehearsal : Drawable
{
    private readonly Mesh _speck = new([default], [0, 0, 0]);
    private readonly List<Material> _materials = [];

    public static void Add(SceneObject root) => root.Add(new ShaderRehearsal { CastsShadows = false, ReceivesShadows = false });

    // Last, so that the other components have chosen their shaders.
    protected override int RunOrder => int.MaxValue;

    protected override void OnStart()
    {
        var ofMeshes = Object.GetAllInTree<MeshRenderer>().Select(renderer => renderer.Material);
        var ofParticles = Object.GetAllInTree<ParticleRenderer>().Select(renderer => renderer.Material);
        _materials.AddRange(ofMeshes.Concat(ofParticles).OfType<Material>());
        Destroy();
    }

    protected override void Submit(DrawList list)
    {
        foreach (var material in _materials)
            list.Add(_speck, material, [Instance.Identity], Bounds.Around(list.View.Position, Vector3.One));
    }
}
