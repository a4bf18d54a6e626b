namespace QuenliRoads.World;

/// <summary>A kind of controller and its help text.</summary>
public sealed class UIControllerType
{
    public string m_name = "Controller Type";
    public QuenliConstants.EnvironmentControllerType m_controllerType = QuenliConstants.EnvironmentControllerType.FlyingCamera;

    public SceneObject? m_controllerText { get => field.OrNull(); set; }
}
