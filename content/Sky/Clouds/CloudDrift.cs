namespace QuenliRoads.Content;

/// <summary>Slides the cloud sheet along. Its speed changes with the weather, so the way it has come is added up here.</summary>
internal sealed class CloudDrift : Component
{
    private const float TilesPerSecond = 0.0022f;

    private static readonly PropertyId _drift = "_CloudDrift";

    private float _travelled;

    protected override void OnUpdate()
    {
        var speed = Shader.Globals.GetFloat(QuenliShaderID.m_cloudSpeed) * TilesPerSecond;
        _travelled = Maths.Wrap(_travelled + speed * Time.Delta, 1);
        Shader.Globals.Set(_drift, new Vector2(_travelled, 0));
    }
}
