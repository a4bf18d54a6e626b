/*
 * Picks a point in the scene according to the tracking mode and moves the depth of field's focus
 * distance towards it. Each update runs Track, which sets either the point or, with a fixed
 * offset, the distance itself; SetNewDOFValue then eases the distance, and ReportFocus publishes
 * the result. The point and the flag for the maximum distance outlive the frame, so the focus goes
 * on easing after the ray or the click that set them.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Finding what the camera looks at, and easing the focus there.
public sealed partial class AutoDepthOfField
{
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining distance covered in one
    /// frame: at 0.02 seconds that is 0.07.
    /// </summary>
    private const float EasingRate = 3.5f;
    private const float MarkerScale = 0.5f;

    private static readonly Mesh _markerMesh = new MeshBuilder().Sphere(Vector3.Zero, 0.5f).Build("Focus Marker");

    private bool m_maxDistanceExceeded;
    /// <summary>
    /// Negative infinity means that nothing has been hit yet. GetDepthOfFieldComponent raises
    /// m_maxDistanceExceeded when it finds the settings, and the flag is lowered only together with
    /// setting a real point, so the easing does not compute with the infinite one.
    /// </summary>
    private Vector3 m_dofTrackingPoint = new(float.NegativeInfinity);

    private SceneObject? m_debugSphere { get => field.OrNull(); set; }

    public void UpdateDofTrackingPoint()
    {
        Track();
        // The marker is made on first use and then moved. Before the first hit there is no finite
        // place to put it.
        if (m_debug && float.IsFinite(m_dofTrackingPoint.X))
            (m_debugSphere ??= CreateMarker()).Transform.Position = m_dofTrackingPoint;

        if (IsBuiltIn && m_dof is not null)
        {
            // With a fixed offset Track has already written the distance, and easing would pull it
            // towards a tracking point that this mode does not update.
            if (m_trackingType != DOFTrackingType.FixedOffset)
                SetNewDOFValue(m_dof.FocusDistance.Value, EasingRate);
            m_actualFocusDistance = m_dof.FocusDistance.Value;
        }

        ReportFocus();
    }

    /// <summary>A miss changes nothing, so the focus stays on the last thing that was hit.</summary>
    public void FocusOnRayCast(Vector3 origin, Vector3 direction)
    {
        if (!Physics.CastRay(origin, direction, m_maxFocusDistance, out var hit, m_targetLayer))
            return;

        if (m_debug)
            Log.Info("Auto DOF Ray collided with: " + hit.Collider.Name);

        // Hitting the player keeps the old point and only raises the flag, so the focus can return
        // to that point's successor once the player is out of the way.
        m_maxDistanceExceeded = m_interactWithPlayer && hit.Collider.Object.Tag == m_playerTag;
        if (!m_maxDistanceExceeded)
            m_dofTrackingPoint = hit.Point;
    }

    public void SetNewDOFValue(float startValue, float timeMultiplier)
    {
        if (m_sourceCamera is null || !IsBuiltIn)
            return;

        // This call only fetches the settings; the distance moves from the next call on.
        if (m_dof is null)
        {
            GetDepthOfFieldComponent();
            return;
        }

        // With a start of 10, a point 50 away, no offset and a step of 0.07, the new distance is
        // 10 + 40 * 0.07 = 12.8. The maximum distance is set at once, without easing.
        var target = Vector3.Distance(m_sourceCamera.Transform.Position, m_dofTrackingPoint) + m_focusOffset;
        m_dof.FocusDistance.Value = m_maxDistanceExceeded
            ? m_maxFocusDistance
            : Maths.Lerp(startValue, target, Time.Delta * timeMultiplier);
    }

    public void RemoveDebugSphere() => m_debugSphere?.DestroyNow();

    private static SceneObject CreateMarker()
    {
        var marker = SceneObject.Create("Focus Marker");
        marker.Transform.LocalScale = new Vector3(MarkerScale);
        marker.Add(new MeshRenderer { Mesh = _markerMesh, Material = new Material("Lit") });
        return marker;
    }

    private void Track()
    {
        switch (m_trackingType)
        {
            case DOFTrackingType.FixedOffset:
                if (m_debug)
                    Log.Info("Debug mode is not available in Fixed Offset Tracking Mode. We have turned off Debug Mode for you.");
                m_debug = false;
                m_dof?.FocusDistance.Value = m_focusOffset;
                break;
            // While the button is up no case matches, so the last clicked point stays the target.
            case DOFTrackingType.LeftMouseClick when Input.IsHeld(Key.MouseLeft):
            case DOFTrackingType.RightMouseClick when Input.IsHeld(Key.MouseRight):
                // Dividing by the screen size turns pixels into a share of the picture, which is
                // what FocusThrough takes.
                FocusThrough(Input.MousePosition / Screen.Size);
                break;
            case DOFTrackingType.FollowScreen:
                FocusThrough(Align.Center);
                break;
            case DOFTrackingType.FollowTarget when m_targetObject is { } target:
                // No ray is cast in this mode, so nothing else would ever bring the focus in from the maximum.
                (m_dofTrackingPoint, m_maxDistanceExceeded) = (target.Transform.Position, false);
                break;
        }
    }

    private void FocusThrough(Vector2 pointOfPicture)
    {
        if (m_sourceCamera is { } camera)
            FocusOnRayCast(camera.Transform.Position, camera.DirectionThrough(pointOfPicture));
    }
}
