namespace QuenliRoads.World;

/// <summary>Gives the particles of its object a random material each time it is enabled.</summary>
public sealed class RandomMaterialSelector : Component
{
    /// <summary>The first is picked only when there is no other.</summary>
    public List<Material> materials = [];

    protected override void OnEnable()
    {
        if (materials.Count > 0)
            Get<ParticleRenderer>()?.Material = materials[materials.Count == 1 ? 0 : Chance.Between(1, materials.Count)];
    }
}
