namespace QuenliRoads.World;

/// <summary>Shows the help text of the kind of controller that the scene uses.</summary>
public sealed class UIControllerSelection : Component
{
    public List<UIControllerType> m_controllerTypes = [];

    /// <summary>A controller without a help text of its own leaves all of them as they are.</summary>
    public void RefreshUI(QuenliConstants.EnvironmentControllerType currentController)
    {
        if (m_controllerTypes.Find(entry => entry.m_controllerType == currentController) is not { } current)
            return;

        foreach (var entry in m_controllerTypes)
            entry.m_controllerText?.SetActive(entry == current);
    }
}
