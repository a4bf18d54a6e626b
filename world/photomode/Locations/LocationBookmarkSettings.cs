namespace QuenliRoads.World;

/// <summary>One bookmark. Its positions include the world origin, so it outlasts origin shifts.</summary>
public sealed class LocationBookmarkSettings
{
    public Vector3 m_savedCameraPosition;
    public Quaternion m_savedCameraRotation = Quaternion.Identity;
    public Vector3 m_savedPlayerPosition;
    public Quaternion m_savedPlayerRotation = Quaternion.Identity;

    /// <summary>The name of the controller type with which the bookmark was made.</summary>
    public string m_controllerUsed = "Not Been Set";

    public string m_sceneName = "Not Been Set";
}
