namespace QuenliRoads.Showcase;

/// <summary>Makes a camera see what another would see if it stood somewhere else.</summary>
public sealed class OffsetCamera : Component
{
    public Camera? m_MainCamera { get => field.OrNull(); set; }
    public Vector3 m_Offset { get; set; }

    private Camera m_Camera => Get<Camera>().Required();

    public void UpdateWithOffset()
    {
        var leader = m_MainCamera.Required();
        Transform.SetPose(leader.Transform.Position + m_Offset, leader.Transform.Rotation);
        m_Camera.FieldOfView = leader.FieldOfView;

        // The window may have changed shape since this camera's texture was made.
        m_Camera.CustomProjection = leader.Projection;
    }

    public void ToggleOffset() => m_Offset = -m_Offset;

    public void SetOffset(Vector3 offset) => m_Offset = offset;

    public Vector3 GetOffset() => m_Offset;
}
