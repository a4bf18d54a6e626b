namespace QuenliRoads.Game;

/// <summary>Turns its object about the vertical axis to face the main camera.</summary>
public sealed class BillboardVegetation : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Face(camera.Transform.Position with { Y = Transform.Position.Y });
    }
}
