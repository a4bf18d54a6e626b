/*
 * Carries a set of orbit settings, which ApplyTo copies field by field into a CameraController; a
 * later change here has no effect until it is applied again.
 */
namespace QuenliRoads.World;

/// <summary>The settings that a car gives its <see cref="CameraController"/>.</summary>
public sealed class CameraControllerData
{
    /// <summary>
    /// The defaults for height and distance put the camera lower and nearer than the controller's
    /// own 5 and 12.
    /// </summary>
    public float targetHeight = 1.5f;
    public float distance = 6;
    public float offsetFromWall = 0.1f;
    public float maxDistance = 20;
    public float minDistance = 0.6f;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public float yMinLimit = -80;
    public float yMaxLimit = 80;
    public float zoomRate = 40;
    public float rotationDampening = 0.5f;
    public float zoomDampening = 5;
    public int collisionLayers = CameraController.SolidLayers;
    public bool lockToRearOfTarget;
    public bool allowMouseInputX = true;
    public bool allowMouseInputY = true;

    public void ApplyTo(CameraController controller)
    {
        controller.targetHeight = targetHeight;
        // The controller reads its distance only in OnStart, so applying it after that does not
        // move the camera; the limits below are read in every Zoom.
        controller.distance = distance;
        controller.offsetFromWall = offsetFromWall;
        controller.maxDistance = maxDistance;
        controller.minDistance = minDistance;
        controller.xSpeed = xSpeed;
        controller.ySpeed = ySpeed;
        controller.yMinLimit = yMinLimit;
        controller.yMaxLimit = yMaxLimit;
        controller.zoomRate = zoomRate;
        controller.rotationDampening = rotationDampening;
        controller.zoomDampening = zoomDampening;
        controller.collisionLayers = collisionLayers;
        controller.lockToRearOfTarget = lockToRearOfTarget;
        controller.allowMouseInputX = allowMouseInputX;
        controller.allowMouseInputY = allowMouseInputY;
    }
}
