namespace QuenliRoads.World;

/// <summary>Gives the camera an orbit controller that follows a point of this car.</summary>
public sealed class CarControllerSetup : Component
{
    public CameraControllerData m_cameraControllerData = new();

    public SceneObject? m_carFocusPoint { get => field.OrNull(); set; }

    public Camera? m_camera { get => field.OrNull(); set; }

    /// <summary>Sets the controller up; false when there is no camera to put it on.</summary>
    public bool VerifyCameraController()
    {
        m_camera ??= QuenliUtils.GetCamera();
        if (m_camera is null)
            return false;

        var controller = m_camera.Object.GetOrAdd<CameraController>();
        controller.target = m_carFocusPoint;
        m_cameraControllerData.ApplyTo(controller);
        return true;
    }

    protected override void OnStart()
    {
        if (!VerifyCameraController())
            Log.Error("Car Controller could not be setup correctly.");
    }
}
