namespace QuenliRoads.Content;

/// <summary>Brackets the ship that a sensor has found, square to the sensor's own view.</summary>
internal sealed class TargetMarker(GetClosestBoidTest sensor) : Component
{
    protected override void OnLateUpdate()
    {
        Get<MeshRenderer>()?.Enabled = sensor.boid.active;
        Transform.SetPose(sensor.boid.position, sensor.Transform.Rotation);
    }
}
