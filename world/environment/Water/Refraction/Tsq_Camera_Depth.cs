/*
 * Writes the main light's direction and colour to one material and to the global shader values,
 * first at start and then on every update, so a light that turns or dims is followed; with no
 * light set, nothing is written.
 */
namespace QuenliRoads.World;

/// <summary>Asks the main camera for its depth, and feeds the main light to the water's material and to all shaders.</summary>
public sealed class Tsq_Camera_Depth : Component
{
    public Material? _mat { get => field.OrNull(); set; }

    public Mesh? _mesh { get => field.OrNull(); set; }

    public Light? mainLight { get => field.OrNull(); set; }

    public SceneObject? waterGO { get => field.OrNull(); set; }

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
            return;

        camera.ProvidesDepth = true;
        // A water object replaces a material set beforehand, even with null when it has no mesh
        // renderer; then only the globals are fed.
        if (waterGO is not null)
            _mat = waterGO.Get<MeshRenderer>()?.Material;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (mainLight is not { } light)
            return;

        if (_mat is not null)
            Feed(_mat.Properties, light);
        Feed(Shader.Globals, light);
    }

    private static void Feed(PropertySet properties, Light light)
    {
        properties.Set(QuenliShaderID.m_globalLightDirection, -light.Transform.Forward);
        properties.Set(QuenliShaderID.m_globalLightColor, light.Color * light.Intensity);
    }
}
